namespace PortVarrow.Desktop;

/// <summary>
/// One box for every way of drawing. A driver finishes compiling a shader only when it is first drawn with, which takes a
/// software rasteriser most of a second; drawing these when the window opens keeps that out of play.
/// </summary>
internal static class WarmUpScene
{
    public static Camera Camera() => new SceneObject(nameof(Camera)).Add(new Camera());

    public static MeshRenderer[] Renderers()
    {
        var owner = new SceneObject(nameof(WarmUpScene));
        return
        [
            owner.Add(new MeshRenderer { Mesh = Box(Surface.Matte) }),
            owner.Add(new MeshRenderer { Mesh = Box(Surface.Windows) }),
            owner.Add(new MeshRenderer { Mesh = Box(Surface.Water) }),
            owner.Add(new MeshRenderer { Mesh = Box(Surface.Matte), Material = new Material { Transparent = true } }),
            owner.Add(new SkinnedMeshRenderer { Mesh = Box(Surface.Matte), Bones = [owner] }),
        ];
    }

    private static Mesh Box(Surface surface)
    {
        var builder = new MeshBuilder { Surface = surface };
        builder.Box(Vector3.UnitZ * 2, Vector3.One, Color.Black);
        return builder.Build();
    }
}
