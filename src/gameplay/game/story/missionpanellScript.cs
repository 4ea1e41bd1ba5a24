/*
 * Restarts its countdown each time the panel is shown and then presses the accept button that its
 * two flags select.
 */
namespace PortVarrow.Gameplay;

/// <summary>Counts down on a story mission's offer and accepts it, unless the panel is hidden first.</summary>
public sealed class missionpanellScript : Component
{
    public required Text countdownText { get; init; }

    /// <summary>Seconds.</summary>
    public required int Startcount { get; init; }

    public bool isSeaPortMission { get; init; }

    public bool isRobberyMission { get; init; }

    protected override void OnEnable() => StartRoutine(CountDown());

    private IEnumerator<Wait> CountDown()
    {
        // A Startcount of 3 shows 3, 2 and 1 for a second each; zero or less accepts at once.
        for (int count = Startcount; count > 0; count--)
        {
            countdownText.ShowNumber(count);
            yield return Wait.Seconds(1);
        }

        countdownText.Content = "Start!";
        // With both flags set no case matches, and nothing is accepted.
        switch (isSeaPortMission, isRobberyMission)
        {
            case (false, false): GameManager.Instance?.Mission_Accept_Btn(); break;
            case (true, false): GameManager.Instance?.SeaPort_Mission_Accept_Btn(); break;
            case (false, true): GameManager.Instance?.Robbery_Mission_Accept_Btn(); break;
        }
    }
}
