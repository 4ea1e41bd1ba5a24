using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>The lanes and traffic lights of the main roads.</summary>
public static class MainRoads
{
    // Metres a second.
    private const float InnerLaneSpeed = 12;
    private const float OuterLaneSpeed = 10;
    private const float TurningSpeed = 5.5f;

    /// <summary>Seconds by which each metre north or east delays the lights, which makes a green wave.</summary>
    private const float SignalDelay = 1 / InnerLaneSpeed;

    private static readonly SignalColour[] Colours = Enum.GetValues<SignalColour>();

    /// <summary>By the north-south and the east-west colour. The six swatches are the lamps of the two roads.</summary>
    private static readonly Material[][] LampStates =
    [
        .. Colours.Select(northSouth => Array.ConvertAll(
            Colours, eastWest => new Material { Palette = [.. Lamps(northSouth), .. Lamps(eastWest)] })),
    ];

    /// <summary>Puts the lights under <paramref name="parent"/> and returns the lanes between the junctions.</summary>
    public static List<Lane> Build(SceneObject parent)
    {
        Dictionary<(Street Street, Junction Leaving), Lane[]> lanes = [];
        foreach (var street in CityPlan.Streets.Where(street => street.Kind == StreetKind.Main))
        {
            lanes[(street, street.From)] = Carriageway(street, street.From);
            lanes[(street, street.To)] = Carriageway(street, street.To);
        }

        foreach (var junction in CityPlan.Junctions)
        {
            var streets = junction.StreetsOf(StreetKind.Main).ToList();
            var signal = streets.Count > 2 ? Signal(parent, junction) : null;
            List<Lane> curves = [];
            foreach (var street in streets)
            {
                var arriving = lanes[(street, street.Other(junction))];
                var leaving = streets.Where(other => other != street).Select(other => lanes[(other, junction)]).ToList();
                for (int side = 0; side < arriving.Length; side++)
                {
                    arriving[side].Signal = signal;
                    curves.AddRange(Curves(arriving[side], [.. leaving.Select(pair => pair[side])], isOuter: side == 1));
                }
            }

            Lane.FindRivals(curves);
        }

        return [.. lanes.Values.SelectMany(pair => pair)];
    }

    /// <summary>The inner lane, then the outer one.</summary>
    private static Lane[] Carriageway(Street street, Junction leaving)
    {
        var (inner, outer) = (Lay(0.5f, InnerLaneSpeed), Lay(1.5f, OuterLaneSpeed));
        (inner.Beside, outer.Beside) = (outer, inner);
        return [inner, outer];

        Lane Lay(float lanesFromAxis, float speed) => new(
            street.Point(leaving, CityPlan.StopLine, lanesFromAxis * CityPlan.LaneWidth),
            street.Point(leaving, street.Length - CityPlan.StopLine, lanesFromAxis * CityPlan.LaneWidth),
            speed);
    }

    /// <summary>The outer lane turns right and the inner one left, unless the road itself bends the other way.</summary>
    private static List<Lane> Curves(Lane lane, List<Lane> onward, bool isOuter)
    {
        var right = Vector3.Cross(Vector3.UnitY, lane.DirectionAt(0));
        var allowed = onward.FindAll(next => Vector3.Dot(next.DirectionAt(0), isOuter ? right : -right) > -0.5f);
        return (allowed.Count > 0 ? allowed : onward).ConvertAll(next => lane.JoinTo(next, TurningSpeed));
    }

    /// <summary>All the posts of a junction are one mesh, whose palette lights the lamps.</summary>
    private static TrafficSignal Signal(SceneObject parent, Junction junction)
    {
        var owner = parent.Child("TrafficSignal", junction.Position);
        var mesh = new MeshBuilder();
        foreach (var street in junction.Streets)
        {
            var heading = (junction.Position - street.Other(junction).Position).Unit();
            SignalPost.AddCollider(owner.Child("Post", SignalPost.Corner(heading)));
            using var post = mesh.At(SignalPost.Corner(heading), heading.Heading());
            SignalPost.DrawMast(mesh);
            foreach (var lamp in Colours)
            {
                mesh.Swatch = (byte)(1 + (int)lamp + (Math.Abs(heading.X) > 0.5f ? Colours.Length : 0));
                SignalPost.DrawLamp(mesh, lamp, Color.White, proud: 0.02f);
            }
        }

        var renderer =
            owner.Add(new MeshRenderer { Mesh = mesh.Build(), DrawDistance = SignalPost.DrawDistance, CastsShadows = false });
        return owner.Add(new TrafficSignal
        {
            Lead = -(junction.Position.X + junction.Position.Z) * SignalDelay,
            Display = (northSouth, eastWest) => renderer.Material = LampStates[(int)northSouth][(int)eastWest],
        });
    }

    private static IEnumerable<Color> Lamps(SignalColour lit) => Colours.Select(colour => SignalPost.Glow(colour, colour == lit));
}
