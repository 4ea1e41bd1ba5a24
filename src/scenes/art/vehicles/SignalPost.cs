using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>
/// A traffic light on a mast that reaches over the road. It stands at the origin, at the right kerb, and shows its lamps
/// to traffic that comes along +Z.
/// </summary>
internal static class SignalPost
{
    public const float DrawDistance = 170;

    private const float MastHeight = 5.6f;

    private static readonly Color Metal = Color.Hex(0x343A45);
    private static readonly Color[] Lit = [Color.Hex(0xFF3B2E), Color.Hex(0xFFC22B), Color.Hex(0x35F07C)];

    /// <summary>Over the lanes, and low on the mast.</summary>
    private static readonly (Vector3 Centre, float Scale)[] Heads =
        [(new(-5.6f, MastHeight - 0.2f, -0.15f), 1.25f), (new(0, 3.1f, -0.2f), 0.8f)];

    /// <summary>With all its lamps dark.</summary>
    public static Mesh Dark { get; } = Coachwork.Model(mesh =>
    {
        DrawMast(mesh);
        foreach (var colour in Enum.GetValues<SignalColour>()) DrawLamp(mesh, colour, Glow(colour, lit: false), proud: 0.02f);
    });

    /// <summary>What is laid over <see cref="Dark"/> to light a lamp, by <see cref="SignalColour"/>.</summary>
    public static IReadOnlyList<Mesh> LitLamps { get; } =
        [.. Enum.GetValues<SignalColour>().Select(LitLamp)];

    /// <summary>Where the post for traffic heading that way stands, from the junction's centre: on the far right corner.</summary>
    public static Vector3 Corner(Vector3 heading) =>
        heading * (CityPlan.StopLine + 0.6f) + Vector3.Cross(Vector3.UnitY, heading) * (CityPlan.RoadHalfWidth + 0.7f);

    public static Color Glow(SignalColour colour, bool lit) => Lit[(int)colour].Shaded(lit ? 1 : 0.2f);

    public static void AddCollider(SceneObject post)
    {
        post.Layer = Layers.Props;
        post.Add(new BoxCollider { Centre = Vector3.UnitY * MastHeight / 2, Size = new Vector3(0.24f, MastHeight, 0.24f) });
    }

    public static void DrawMast(MeshBuilder mesh)
    {
        var top = Vector3.UnitY * MastHeight;
        mesh.Tube(Vector3.Zero, top + Vector3.UnitY * 0.1f, 0.13f, Metal);
        mesh.Tube(top, top with { X = Heads[0].Centre.X }, 0.08f, Metal);
        foreach (var (centre, scale) in Heads) mesh.Box(centre, new Vector3(0.62f, 1.5f, 0.24f) * scale, Coachwork.Rubber);
    }

    public static void DrawLamp(MeshBuilder mesh, SignalColour lamp, Color colour, float proud)
    {
        using var glow = mesh.With(Surface.Glowing, mesh.Swatch);
        foreach (var (centre, scale) in Heads)
        {
            var middle = centre + new Vector3(0, 0.47f * (1 - (int)lamp), -0.12f) * scale - Vector3.UnitZ * proud;
            mesh.Panel(-Vector3.UnitZ, colour,
                [.. Enumerable.Range(0, 6).Select(corner => middle + Spoke(corner * 60) * 0.26f * scale)]);
        }

        static Vector3 Spoke(float angle) => new(MathF.Cos(angle * Maths.Deg2Rad), MathF.Sin(angle * Maths.Deg2Rad), 0);
    }

    private static Mesh LitLamp(SignalColour colour) =>
        Coachwork.Model(mesh => DrawLamp(mesh, colour, Glow(colour, lit: true), proud: 0.05f));
}
