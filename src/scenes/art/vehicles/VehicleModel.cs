namespace PortVarrow.Scenes;

/// <summary>A vehicle's looks and measures, in metres. Its origin is on the ground between the wheels and it faces +Z.</summary>
public abstract record VehicleModel
{
    protected const float DrawDistance = 260;

    /// <summary>For glass, lamps and other parts too small to be seen from afar.</summary>
    protected const float DetailDistance = 130;

    private static readonly Material Glazing = new() { Transparent = true };

    public required string Name { get; init; }

    /// <summary>Width, height above the ground and length, without mirrors or rotors.</summary>
    public required Vector3 Size { get; init; }

    /// <summary>Where the driver's hips rest.</summary>
    public required Vector3 Seat { get; init; }

    /// <summary>The liveries that suit it; the first is the usual one.</summary>
    public required IReadOnlyList<Material> Paints { get; init; }

    protected static SceneObject Part(SceneObject parent, string name, Mesh mesh, Material paint, Vector3 position = default)
    {
        var part = parent.Child(name, position);
        part.Add(new MeshRenderer { Mesh = mesh, Material = paint, DrawDistance = DrawDistance });
        return part;
    }

    protected static void Glaze(SceneObject part, Mesh glass) =>
        part.Add(new MeshRenderer { Mesh = glass, Material = Glazing, CastsShadows = false, DrawDistance = DrawDistance });

    /// <summary>The lit look of a lamp, hidden until something switches it on.</summary>
    protected static SceneObject Lamp(SceneObject parent, string name, Mesh mesh)
    {
        var lamp = parent.Child(name);
        lamp.Add(new MeshRenderer { Mesh = mesh, CastsShadows = false, DrawDistance = DetailDistance });
        lamp.Hide();
        return lamp;
    }
}
