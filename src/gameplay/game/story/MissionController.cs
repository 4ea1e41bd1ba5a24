namespace PortVarrow.Gameplay;

/// <summary>Plain answers to the main mission's offer. Unlike the game manager's decline, this one is final.</summary>
public sealed class MissionController : Component
{
    public void AcceptBtn()
    {
        Answer("Mission_Accept_Btn");
        TaskManager.Instance?.MissionObj.Show();
        GameManager.Instance?.ChangePlayerPostion();
    }

    public void DeclineBtn() => Answer("Mission_Decline_Btn");

    private static void Answer(string place)
    {
        Quorvia.Instance?.ShowInterestitial(Placeholders.GamePlay, place);
        GameManager.Instance?.missionStartPanel.Hide();
    }
}
