using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>
/// Raises scene events as tagged colliders enter and leave its trigger, and offers the action button if it has one to assign.
/// </summary>
public sealed class TriggerEvents : Component
{
    public IReadOnlyList<string> Tags { get; init; } = [TagNames.Player];

    public SceneEvent Entered { get; } = new();

    public SceneEvent Exited { get; } = new();

    public void ExitVehicle() => TaskManager.Instance?.GetOutFromVehicle();

    public void ChangePlayerPositionForRobberyMission() =>
        GameManager.Instance?.ChangePlayerPos_ForRobberyMission_AfterEnemyShooting();

    public void Enable_Girl_onBack_RobberyMission(bool item) => GameManager.Instance?.RobberyMission_GirlSitting?.SetActive(item);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Tags.Contains(other.Owner.Tag)) return;
        Owner.Get<ButtonAssignEvent>()?.Offer();
        Entered.Raise();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!Tags.Contains(other.Owner.Tag)) return;
        Owner.Get<ButtonAssignEvent>()?.Withdraw();
        Exited.Raise();
    }
}
