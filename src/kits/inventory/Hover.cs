namespace PortVarrow.Kits;

/// <summary>Turns and bobs the model of something that can be picked up.</summary>
public sealed class Hover : Component
{
    private const float DegreesPerSecond = 110;
    private const float BobRate = 2.4f;

    private Vector3 _rest;

    /// <summary>Metres up and down.</summary>
    public float Bob { get; init; } = 0.08f;

    protected override void OnCreate() => _rest = Owner.LocalPosition;

    protected override void OnFrame()
    {
        Owner.LocalPosition = _rest + Vector3.UnitY * (Bob * MathF.Sin(Clock.Time * BobRate));
        Owner.LocalRotation = Rotations.FromYaw(Clock.Time * DegreesPerSecond % 360);
    }
}
