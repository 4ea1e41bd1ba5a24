namespace PortVarrow.Gameplay;

/// <summary>As it starts, sends the main mission into its last stretch: the guide arrow goes and the end trigger comes.</summary>
public sealed class OnNextMission : Component
{
    protected override void OnStart()
    {
        ActivityManager.Instance?.ArrowMissionOne?.Hide();
        ActivityManager.Instance?.Mission1EndTrigger?.Show();
    }
}
