namespace PortVarrow.Gameplay;

/// <summary>Turns a rear view so that it looks away from its vehicle.</summary>
public sealed class RearLookAt : Component
{
    public required SceneObject target { get; init; }

    /// <summary>Added to the direction, in the space of the view's parent.</summary>
    public Vector3 position { get; init; }

    protected override void OnFrame() =>
        Owner.LocalRotation =
            Rotations.LookAlong(Owner.LocalPosition - (Owner.Parent?.ToLocal(target.Position) ?? target.Position) + position);
}
