/*
 * Moves to the player each frame and compares the police vehicle colliders around him with those
 * remembered from before. Each newcomer is reported to the busted meter, but leaving is reported
 * only when the last one has gone.
 */
namespace PortVarrow.Gameplay;

/// <summary>Follows the player and, while he is wanted, tells the busted meter of police vehicles coming and going.</summary>
public sealed class PoliceVehicleCatch : Component
{
    private readonly List<Collider> vehiclesInSphere = [];
    private readonly List<Collider> _found = [];

    public required List<string> vehicleTags { get; init; }

    /// <summary>Metres.</summary>
    public float detectionRadius { get; init; } = 10;

    public required LayerMask PoliceLayer { get; init; }

    public void CheckVehiclesInSphere()
    {
        _found.Clear();
        // At level 0 the list stays empty, so all remembered vehicles count as gone and the meter
        // is released.
        if (PoliceManager.Instance?.currentAlertLevel > 0) Physics.OverlapSphere(Owner.Position, detectionRadius, PoliceLayer, _found);
        foreach (var collider in _found)
        {
            if (!vehicleTags.Contains(collider.Tag) || vehiclesInSphere.Contains(collider)) continue;
            vehiclesInSphere.Add(collider);
            PoliceVehicleCatchManager.Instance?.PoliceEnteringTrigger();
        }

        // Runs backwards so that RemoveAt does not shift entries still to be checked.
        for (int i = vehiclesInSphere.Count - 1; i >= 0; i--)
        {
            if (_found.Contains(vehiclesInSphere[i])) continue;
            vehiclesInSphere.RemoveAt(i);
            if (vehiclesInSphere.Count == 0) PoliceVehicleCatchManager.Instance?.PoliceExitingTrigger();
        }
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance?.Player is { } player) Owner.Position = player.Position;
        CheckVehiclesInSphere();
    }
}
