/*
 * Fills a scene with the city from the shared model and the plan. Build adds the drawn chunks and
 * the walkable surface, then has helpers hang the solids, sea, walking rounds and named places
 * under environment, followed by Barriers, Sights and Encounters. Colliders are grouped under one
 * owner for each layer, because the layer is set on the object. World positions go straight into
 * those owners, so environment has to stay unmoved and unturned.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>Puts the city into a scene: its looks, its solids, where people walk, its named places and the sea.</summary>
public static class City
{
    private const float WaypointSpacing = 10;
    private const float WallThickness = 40;
    private const float WallHeight = 2000;

    /// <summary>Metres under the surface at which the sea takes whoever reaches down to there.</summary>
    private const float WadingDepth = 0.6f;

    /// <param name="started">Raised once the city has been switched on.</param>
    public static void Build(SceneObject environment, SceneEvent started)
    {
        // The first read makes the whole model, unless CityModel.Prepare has already done so; if
        // another thread is still making it, this waits.
        var model = CityModel.Shared;
        var looks = environment.Child("City");
        foreach (var chunk in model.Chunks) looks.Add(new MeshRenderer { Mesh = chunk.Mesh, DrawDistance = chunk.DrawDistance });
        looks.Add(new NavSurface { Mesh = model.NavMesh });
        AddSolids(environment, model);
        AddSea(environment);
        AddWalks(environment.Child("Walks"));
        AddMarkers(environment.Child("Places"));
        Barriers.Build(environment.Child("Barriers"));
        Sights.Build(environment.Child("Sights"), started);
        Encounters.Build(environment.Child("Encounters"));
    }

    private static void AddSolids(SceneObject environment, CityModel model)
    {
        var world = OnLayer(environment, "Buildings", Layers.World);
        var props = OnLayer(environment, "Furniture", Layers.Props);
        // Whatever is not on the World layer ends up on Props, so a solid given a third layer
        // would lose it.
        foreach (var solid in model.Solids) AddBox(solid.Layer == Layers.World ? world : props, solid.Bounds);
        foreach (var hull in model.Hulls)
        {
            (hull.Layer == Layers.World ? world : props).Add(new MeshCollider { Centre = hull.Origin, Mesh = hull.Mesh, Convex = true });
        }

        foreach (var (foot, radius, height) in model.Posts)
        {
            // The lower round end is buried, so that nothing is wedged under it. What is as stout as a tower also stops a camera.
            var owner = radius > 1.5f ? world : props;
            // The capsule reaches from one radius below the foot up to the full height. With
            // radius 0.2 and height 4, its centre is at 1.9 and its length 4.2, so it spans -0.2
            // to 4.
            var middle = foot + Vector3.UnitY * (height - radius) / 2;
            owner.Add(new CapsuleCollider { Centre = middle, Radius = radius, Height = height + radius });
        }

        var limits = CityPlan.Limits;
        var outer = limits.Grown(WallThickness);
        // Four strips, each the grown area with its far edge moved to the near limit. Neighbours
        // overlap at the corners, which leaves no gap there.
        Footprint[] walls =
        [
            outer with { East = limits.West }, outer with { West = limits.East }, outer with { North = limits.South },
            outer with { South = limits.North },
        ];
        foreach (var wall in walls) AddBox(props, wall.Between(CityPlan.SeaBed, WallHeight));
    }

    private static void AddSea(SceneObject environment)
    {
        var sea = OnLayer(environment, "Sea", Layers.Water);
        sea.Tag = TagNames.Water;
        sea.Add(new WaterRespawner { Tags = [TagNames.Player, TagNames.PlayerCar] });
        // This is a height, not a distance down: the top of the trigger. The solid floor below
        // ends 0.3 lower, so a body sinks into the trigger before it comes to rest.
        float depth = CityPlan.SeaLevel - WadingDepth;
        AddBox(sea, CityPlan.Limits.Between(CityPlan.SeaBed - 20, depth)).IsTrigger = true;

        // What nobody fetches out of the water comes to rest in it.
        AddBox(sea, CityPlan.Limits.Between(CityPlan.SeaBed - 10, depth - 0.3f));
    }

    private static void AddWalks(SceneObject walks)
    {
        foreach (var block in CityPlan.Blocks)
        {
            if (block.District != District.Park)
            {
                AddWalk(walks, block.PavementLoop);
                continue;
            }

            // Four rounds, each along two pavements and two of the broad walks and past the fountain.
            var centre = block.Kerb.Centre with { Y = CityPlan.KerbHeight };
            float edge = block.Kerb.Width / 2 - CityPlan.WalkingLine;
            // Goes out to the walking line, round the corner and back in; AddWalk closes the round
            // from the last point to the first. One edge serves both axes, so the block has to be
            // square.
            Vector3[] quarter = [new(2, 0, 10), new(2, 0, edge), new(edge, 0, edge), new(edge, 0, 2), new(10, 0, 2)];
            for (int yaw = 0; yaw < 360; yaw += 90)
            {
                AddWalk(walks, [.. quarter.Select(point => new Spot(centre, yaw).Offset(point.X, point.Z).Position)]);
            }
        }

        // Offsets follow the place's heading, but a Footprint lies along the world's axes, so
        // turning a place shifts its rectangle without turning it.
        AddWalk(walks, Footprint.Around(Places.MarketSquare.Offset(0, 6).Position, 22, 24).Corners(CityPlan.KerbHeight));
        AddWalk(walks, Footprint.Around(Places.Downtown.Offset(0, 6).Position, 20, 24).Corners(CityPlan.KerbHeight));
        AddWalk(walks, Footprint.Around(Places.Beach.Offset(0, 14).Position, 110, 12).Corners());
        AddWalk(walks, Footprint.Around(Places.SeaPort.Offset(20, 8).Position, 40, 14).Corners());
        AddWalk(walks, Footprint.Around(Places.Airport.Offset(-62, -22.5f).Position, 96, 4).Corners());
    }

    private static void AddWalk(SceneObject walks, Vector3[] corners)
    {
        List<Vector3> waypoints = [];
        for (int i = 0; i < corners.Length; i++)
        {
            var next = corners[(i + 1) % corners.Length];
            // Each side gives its start and the points between, but not its end, where the next
            // side begins. A side of 22 m takes 3 steps of 7.33 m; two equal corners take none and
            // add nothing.
            int steps = (int)MathF.Ceiling(Vector3.Distance(corners[i], next) / WaypointSpacing);
            for (int step = 0; step < steps; step++) waypoints.Add(Vector3.Lerp(corners[i], next, (float)step / steps));
        }

        var area = OnLayer(walks, nameof(WaypointArea), Layers.Waypoints);
        area.Add(new WaypointArea { Waypoints = waypoints });
        var bounds = corners.Aggregate(Bounds.Empty, (all, corner) => all.Including(corner));
        area.Position = bounds.Centre;
        // A level round has bounds without height, so the trigger is given 2 m. The box sets no
        // centre of its own and relies on the area's position, while the waypoints stay as they
        // were given.
        area.Add(new BoxCollider { Size = bounds.Size with { Y = 2 }, IsTrigger = true });
    }

    private static void AddMarkers(SceneObject places)
    {
        (string Name, Spot Spot)[] markers =
        [
            ("Home", Places.Home), ("Park", Places.Park), ("Airport", Places.Airport), ("SeaPort", Places.SeaPort),
            ("Bank", Places.Bank),
            ("Downtown", Places.Downtown with { Heading = 275 }), ("CruiseDeck", Places.CruiseDeck), ("PoliceStation", Places.PoliceStation),
            ("MarketSquare", Places.MarketSquare), ("Beach", Places.Beach), ("TankYard", Places.TankYard),
        ];
        foreach (var (name, spot) in markers) places.Child(name, spot.Position, spot.Heading);
    }

    private static SceneObject OnLayer(SceneObject parent, string name, int layer) => new(name, parent) { Layer = layer };

    /// <summary>
    /// Returns the collider so that AddSea can turn one into a trigger.
    /// </summary>
    private static BoxCollider AddBox(SceneObject owner, Bounds bounds) =>
        owner.Add(new BoxCollider { Centre = bounds.Centre, Size = bounds.Size });
}
