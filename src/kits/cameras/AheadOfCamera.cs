namespace PortVarrow.Kits;

/// <summary>Keeps its object in front of the main camera without turning it.</summary>
public sealed class AheadOfCamera : Component
{
    public float Distance { get; init; }

    /// <summary>In world axes.</summary>
    public Vector3 Offset { get; init; }

    protected override void OnFrame()
    {
        if (Camera.Main?.Owner is { } eye) Owner.Position = eye.Position + eye.Forward * Distance + Offset;
    }
}
