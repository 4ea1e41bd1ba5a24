namespace PortVarrow.Scenes;

/// <summary>The glowing shapes that mark where to go. They are white, to be tinted.</summary>
internal static class MarkerMeshes
{
    private const int Sides = 24;

    /// <summary>A ring of light of radius 1 and height 1, which fades towards its top.</summary>
    public static Mesh Curtain { get; } = BuildCurtain();

    /// <summary>An arrowhead, a metre high, that points down at its origin.</summary>
    public static Mesh Pointer { get; } = BuildPointer();

    private static Mesh BuildCurtain()
    {
        var mesh = new MeshBuilder { Surface = Surface.Glowing };
        Color bright = Color.White.WithAlpha(0.5f), faint = Color.White.WithAlpha(0);
        for (int side = 0; side < Sides; side++)
        {
            Vector3 from = Rotations.Direction(side * 360f / Sides), to = Rotations.Direction((side + 1) * 360f / Sides);
            mesh.Face(Color.White.WithAlpha(0.9f), from, to, to * 0.93f, from * 0.93f);
            mesh.Face([from, to, to + Vector3.UnitY, from + Vector3.UnitY], [bright, bright, faint, faint], []);
        }

        return mesh.Build();
    }

    private static Mesh BuildPointer()
    {
        var mesh = new MeshBuilder { Surface = Surface.Glowing };
        for (int side = 0; side < 4; side++)
        {
            Vector3 from = Corner(side), to = Corner(side + 1);
            float shade = side % 2 == 0 ? 1 : 0.8f;
            mesh.Face(Color.White.Shaded(shade * 0.92f), Vector3.Zero, to, from);
            mesh.Face(Color.White.Shaded(shade), Vector3.UnitY, from, to);
        }

        return mesh.Build();

        static Vector3 Corner(int index) => Rotations.Direction(index * 90) * 0.42f + Vector3.UnitY * 0.72f;
    }
}
