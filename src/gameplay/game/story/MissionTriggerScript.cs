namespace PortVarrow.Gameplay;

/// <summary>At the foot of the gangway: starts the sea-port cut-scene and takes the player aboard.</summary>
public sealed class MissionTriggerScript : Component
{
    public required SceneObject SeaPort_Mission_CutScene { get; init; }

    public required SceneObject TriggerObj { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Owner.IsPlayer() || GameManager.Instance is not { } game) return;
        SeaPort_Mission_CutScene.Show();
        game.Tapset_UI.Hide();
        TriggerObj.Hide();
        TaskManager.Instance?.GetOutFromVehicle();
        game.ChangePlayerPostion_InsideCruise();
        game.SeaPort_MissionObjectivePanelHeadingObject_2.Show();
    }
}
