/*
 * Builds the old town's roads as a graph of scene objects, once per call of Build. Each junction
 * gets an owner object first, then each street gets a chain of nodes whose outer links point at
 * those owners. Connect then gives each junction a WaysControl over the nearest node of every
 * street that meets there, with a light per street where more than two meet. The same end nodes
 * become road entries, which a RoadWarden receives together with the hidden vehicles.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>The old town's road graph, with its junction lights and its vehicles.</summary>
public static class OldTownRoads
{
    /// <summary>
    /// Must be at least 2, as LayPath divides by one less than this.
    /// </summary>
    private const int NodesPerPath = 4;
    private const float GreenSeconds = 6;

    // Metres. With end nodes nearer to the junction, cars cannot stop for its lights.
    private const float EndNodeSetback = 16;
    /// <summary>
    /// Shared by the nodes' widthDistance and the sideways shift of the entries, so that both
    /// change together.
    /// </summary>
    private const float LaneOffset = 3;

    private static readonly (VehicleModel Model, int Paint)[] Vehicles =
    [
        (VehicleModels.Saloon, 5), (VehicleModels.Taxi, 0), (VehicleModels.Saloon, 4),
        (VehicleModels.Suv, 1), (VehicleModels.Saloon, 0), (VehicleModels.Cruiser, 1),
    ];

    public static void Build(Scene scene)
    {
        var root = scene.Add("OldTownRoads");
        var streets = CityPlan.Streets.Where(street => street.Kind == StreetKind.OldTown).ToList();
        // Streets share junctions, and ToDictionary throws on a repeated key, hence Distinct. The
        // owners must exist before LayPath links to them.
        var junctions = streets.SelectMany(street => (Junction[])[street.From, street.To]).Distinct()
            .ToDictionary(junction => junction, junction => root.Child("Junction", junction.Position));
        var paths =
            streets.ToDictionary(street => street, street => LayPath(root, street, junctions[street.From], junctions[street.To]));

        List<RoadEntry> entries = [];
        foreach (var (junction, owner) in junctions)
        {
            // Nodes run from street.From to street.To, so the end beside this junction is the
            // first node or the last.
            var ends =
                junction.StreetsOf(StreetKind.OldTown).Select(street => paths[street][street.From == junction ? 0 : ^1]).ToList();
            Connect(owner, ends);
            foreach (var end in ends)
            {
                var direction = (end.Position - owner.Position).Unit();
                // Direction points away from the junction, and the cross product gives its
                // right-hand side: heading (0, 0, 1) shifts the entry by (3, 0, 0).
                var position =
                    end.Position + Vector3.Cross(Vector3.UnitY, direction) * LaneOffset + Vector3.UnitY * KitVehicles.RideHeight;
                entries.Add(new RoadEntry(end, position, direction));
            }
        }

        root.Add(new RoadWarden
        {
            Entries = entries,
            Vehicles = [.. Vehicles.Select(entry => AddVehicle(scene, entry.Model, entry.Model.Paints[entry.Paint]))],
        });
    }

    private static SceneObject[] LayPath(SceneObject root, Street street, SceneObject from, SceneObject to)
    {
        var path = root.Child($"Path {street.From.Index}-{street.To.Index}");
        // A 92 m street gives (92 - 32) / 3 = 20, so nodes lie at 16, 36, 56 and 76 m. Streets
        // must be longer than both setbacks together, or the order of the nodes collapses.
        float spacing = (street.Length - 2 * EndNodeSetback) / (NodesPerPath - 1);
        var nodes = new SceneObject[NodesPerPath];
        for (int i = 0; i < nodes.Length; i++)
        {
            nodes[i] = path.Child($"{i + 1}", street.Point(street.From, EndNodeSetback + i * spacing));
        }

        // A second pass, because each node links to the next one, which must already exist.
        for (int i = 0; i < nodes.Length; i++)
        {
            nodes[i].Add(new Node
            {
                parentPath = path.Name,
                previousNode = i == 0 ? from : nodes[i - 1],
                nextNode = i == nodes.Length - 1 ? to : nodes[i + 1],
                widthDistance = LaneOffset,
            });
        }

        return nodes;
    }

    /// <summary>Each way of a junction with lights has a phase to itself, as its drivers give way to nobody.</summary>
    private static void Connect(SceneObject junction, List<SceneObject> ends)
    {
        // Needs at least two ends, since ends[1] throws otherwise; absent third and fourth ways
        // stay null. Each way's traffic number is a single bit, so three ends give 1, 2 and 4.
        bool hasLights = ends.Count > 2;
        junction.Add(new WaysControl
        {
            ways = ends.Count,
            way1 = ends[0],
            way2 = ends[1],
            way3 = ends.ElementAtOrDefault(2),
            way4 = ends.ElementAtOrDefault(3),
            way1Mode = 1,
            way2Mode = 1,
            way3Mode = 1,
            TCActive = hasLights,
            trafficNumbers = [.. ends.Select((_, way) => 1 << way)],
            TrafficWays = ends.Count,
            TrafficTime = GreenSeconds,
        });
        if (hasLights) ends.ForEach(end => AddLight(junction, end));
    }

    private static void AddLight(SceneObject junction, SceneObject end)
    {
        // The way a driver faces when arriving from this end.
        var heading = (junction.Position - end.Position).Unit();
        var post = junction.Child(nameof(TrafficLight), SignalPost.Corner(heading), heading.Heading());
        post.Add(new MeshRenderer { Mesh = SignalPost.Dark, DrawDistance = SignalPost.DrawDistance, CastsShadows = false });
        SignalPost.AddCollider(post);
        post.Add(new TrafficLight
        {
            currentNode = end,
            redLight = Lamp(SignalColour.Red),
            yellowLight = Lamp(SignalColour.Yellow),
            greenLight = Lamp(SignalColour.Green),
        });

        // LitLamps is indexed by the colour's enum value, so its order must match SignalColour.
        SceneObject Lamp(SignalColour colour) => post.Child($"{colour}").Add(new MeshRenderer
        {
            Mesh = SignalPost.LitLamps[(int)colour],
            DrawDistance = SignalPost.DrawDistance,
            CastsShadows = false,
        }).Owner;
    }

    private static AIVehicle AddVehicle(Scene scene, VehicleModel model, Material paint)
    {
        var driver = new AIVehicle
        {
            vehicleStatus = VehicleStatus.AI,
            isBike = model is BikeModel,
            forwardSpeed = 2,
            nextNodeDistance = 12,
            rayCastLentgh = 2,
            layerMask = Layers.AnyVehicle | LayerMask.Of(Layers.World, Layers.Props, Layers.Player),
        };
        // Any model that is not a BikeModel must be a CarModel, or the cast throws.
        var root =
            model is BikeModel bike ? KitVehicles.RoadBike(bike, paint, driver) : KitVehicles.Car((CarModel)model, paint, driver);
        root.Name = driver.isBike ? "OldTownBike" : "OldTownCar";
        // The root rides RideHeight above the road, so subtracting it puts the point 0.7 m above
        // the ground, at the vehicle's nose.
        driver.raycastPoint = root.Child("RaycastPoint", new Vector3(0, 0.7f - KitVehicles.RideHeight, model.Size.Z / 2));
        scene.Add(root.Hidden());
        return driver;
    }
}
