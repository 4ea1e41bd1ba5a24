namespace PortVarrow.Gameplay;

/// <summary>Clears away a parked vehicle once the player has driven it and walked off.</summary>
public sealed class RemoveAfterUse : Component
{
    private SceneObject? playerTransform;

    public bool isUsed { get; private set; }

    /// <summary>Metres.</summary>
    public float removeDistance { get; init; } = 10;

    public void UseObject() => isUsed = true;

    protected override void OnStart() => playerTransform = GameManager.Instance?.Player;

    protected override void OnFrame()
    {
        if (isUsed && playerTransform != null && Owner.DistanceTo(playerTransform) > removeDistance) Owner.Destroy();
    }
}
