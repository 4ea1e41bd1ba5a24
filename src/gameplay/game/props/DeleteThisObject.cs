namespace PortVarrow.Gameplay;

/// <summary>Marks an object that is not to take part in play.</summary>
public sealed class DeleteThisObject : Component
{
    protected override void OnCreate() => Owner.Destroy();
}
