namespace PortVarrow.Gameplay;

/// <summary>Carries its object along at a steady speed.</summary>
public sealed class Movement : Component
{
    /// <summary>Metres a second, in world space.</summary>
    public Vector3 movementVector { get; init; }

    protected override void OnFrame() => Owner.Position += movementVector * Clock.DeltaTime;
}
