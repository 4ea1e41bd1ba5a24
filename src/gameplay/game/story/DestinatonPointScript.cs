/*
 * Ends the sea-port mission when the player arrives, on foot or in a vehicle, and schedules the
 * robbery offer.
 */
namespace PortVarrow.Gameplay;

/// <summary>The end of the sea-port mission, which leads on to the robbery.</summary>
public sealed class DestinatonPointScript : Component
{
    public required SceneObject DestinationPoint { get; init; }

    public void ActivateRobbery_Mission() => GameManager.Instance?.DelayRobberyMissionPanel();

    public void SeprateMissionComplete() => UiManager.Instance?.SubmissioCompleted();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Owner.IsPlayer()) return;
        // The wait runs on the game manager, so hiding the objects below does not cancel the
        // offer.
        ActivateRobbery_Mission();
        SeprateMissionComplete();
        TaskManager.Instance?.GetOutFromVehicle();
        DestinationPoint.Hide();
        TaskManager.Instance?.SeaPort_MissionObj.Hide();
    }
}
