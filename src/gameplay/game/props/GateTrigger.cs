using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>Raises a gate when the player arrives, and lowers it again after a while.</summary>
public sealed class GateTrigger : Component
{
    private const float Tolerance = 0.01f;

    /// <summary>Metres at which a sinking gate stops above whatever stands under it.</summary>
    private const float Headroom = 0.5f;

    public required SceneObject gate { get; init; }

    /// <summary>Metres that the gate rises.</summary>
    public float openOffset { get; init; } = 4;

    /// <summary>Metres a second.</summary>
    public float moveSpeed { get; init; } = 2;

    public float delayBeforeClose { get; init; } = 2;

    public float closedHeight { get; private set; }

    public float openHeight { get; private set; }

    /// <summary>Raised when the gate starts to rise.</summary>
    public SceneEvent Opening { get; } = new();

    /// <summary>Starts the cycle afresh, from wherever the gate is.</summary>
    public void Open()
    {
        if (gate.Position.Y < openHeight - Tolerance) Opening.Raise();
        StopRoutines();
        StartRoutine(Cycle());
    }

    protected override void OnStart() => (closedHeight, openHeight) = (gate.Position.Y, gate.Position.Y + openOffset);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag is TagNames.Player or TagNames.PlayerCar) Open();
    }

    private IEnumerator<Wait> Cycle()
    {
        while (gate.Position.Y < openHeight - Tolerance) yield return MoveTowards(openHeight);
        yield return Wait.Seconds(delayBeforeClose);
        while (gate.Position.Y > closedHeight + Tolerance) yield return IsObstructed() ? Wait.NextFrame : MoveTowards(closedHeight);
    }

    // Nothing can push back against a gate, so it would press a car through the ground.
    private bool IsObstructed() => gate.Get<BoxCollider>() is { } box && Physics.CheckBox(
        gate.ToWorld(box.Centre) - Vector3.UnitY * Headroom, box.Size, gate.Rotation, Layers.AnyVehicle | Layers.Characters);

    private Wait MoveTowards(float height)
    {
        gate.Position = gate.Position with { Y = Maths.MoveTowards(gate.Position.Y, height, moveSpeed * Clock.DeltaTime) };
        return Wait.NextFrame;
    }
}
