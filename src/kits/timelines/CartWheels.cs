namespace PortVarrow.Kits;

/// <summary>Turns the wheels of a vehicle that a <see cref="DollyCart"/> carries.</summary>
public sealed class CartWheels : Component
{
    public required DollyCart Cart { get; init; }

    public required IReadOnlyList<SceneObject> Wheels { get; init; }

    /// <summary>Metres.</summary>
    public required float Radius { get; init; }

    protected override void OnFrame()
    {
        var spin = Quaternion.CreateFromAxisAngle(Vector3.UnitX, Cart.Position / Radius);
        for (int i = 0; i < Wheels.Count; i++) Wheels[i].LocalRotation = spin;
    }
}
