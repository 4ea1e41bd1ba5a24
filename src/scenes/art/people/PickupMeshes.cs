namespace PortVarrow.Scenes;

/// <summary>Things that lie about for the player to take, and the marks on the ground under them and him.</summary>
public static class PickupMeshes
{
    private const int DiscSides = 20;

    // Clear of the ground and of whatever is painted on it.
    private const float DiscHeight = 0.04f;

    public static readonly Mesh FirstAidKit = BuildFirstAidKit();
    public static readonly Mesh Cash = BuildCash();

    /// <summary>White, of radius 1, and strongest at its rim.</summary>
    public static readonly Mesh Halo = BuildDisc((0.86f, 0.25f), (1, 0.9f));

    /// <summary>White, of radius 1, and fading towards its rim.</summary>
    public static readonly Mesh Blot = BuildDisc((0.55f, 1), (0.8f, 0.6f), (1, 0.25f));

    /// <summary>Adds a child that lays a tinted disc on the ground.</summary>
    public static SceneObject AddDisc(SceneObject parent, string name, Mesh disc, float radius, Color colour)
    {
        var child = parent.Child(name);
        child.LocalScale = new Vector3(radius, 1, radius);
        child.Add(new MeshRenderer { Mesh = disc, Material = new Material { Tint = colour, Transparent = true }, DrawDistance = 70 });
        return child;
    }

    private static Mesh BuildFirstAidKit()
    {
        var mesh = new MeshBuilder { Surface = Surface.Glossy };
        var red = Color.Hex(0xE5383B);
        mesh.Box(Vector3.Zero, new Vector3(0.62f, 0.46f, 0.22f), Color.Hex(0xF6F3EC));
        mesh.Box(new Vector3(0, 0.26f, 0), new Vector3(0.24f, 0.06f, 0.05f), Color.Hex(0x3A3F4A));
        mesh.Surface = Surface.Glowing;
        mesh.Box(Vector3.Zero, new Vector3(0.32f, 0.1f, 0.24f), red);
        mesh.Box(Vector3.Zero, new Vector3(0.1f, 0.32f, 0.24f), red);
        return mesh.Build();
    }

    private static Mesh BuildCash()
    {
        var mesh = new MeshBuilder();
        for (int bundle = 0; bundle < 2; bundle++)
        {
            using var pose = mesh.At(new Vector3(0, bundle * 0.1f, 0),
                Rotations.FromEuler(-20, 0, 0) * Rotations.FromYaw(bundle * 25));
            mesh.Box(Vector3.Zero, new Vector3(0.46f, 0.09f, 0.24f), Color.Hex(0x58D06C));
            mesh.Box(Vector3.Zero, new Vector3(0.11f, 0.1f, 0.25f), Color.Hex(0xFFF3C4));
        }

        return mesh.Build();
    }

    private static Mesh BuildDisc(params ReadOnlySpan<(float Radius, float Alpha)> bands)
    {
        var mesh = new MeshBuilder { Surface = Surface.Glowing };
        float inner = 0;
        foreach (var (outer, alpha) in bands)
        {
            var colour = Color.White.WithAlpha(alpha);
            for (int i = 0; i < DiscSides; i++) mesh.Face(colour, At(i, inner), At(i, outer), At(i + 1, outer), At(i + 1, inner));
            inner = outer;
        }

        return mesh.Build();

        static Vector3 At(int corner, float radius) =>
            Vector3.UnitY * DiscHeight + Rotations.Direction(corner * 360f / DiscSides) * radius;
    }
}
