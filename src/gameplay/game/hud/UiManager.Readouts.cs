namespace PortVarrow.Gameplay;

// The wanted stars, the instruction box, the counter and the action button.
public sealed partial class UiManager
{
    private bool isOn = true;

    /// <summary>Lowest first; each carries a <see cref="TweenAnimation"/>.</summary>
    public List<SceneObject> PoliceStars { get; } = [];

    public SceneObject InstructionPanel { get; set; } = null!;

    public SceneObject InstructionPanelTextArea { get; set; } = null!;

    public Text InstructionText { get; set; } = null!;

    public SceneObject CheckPointScreen { get; set; } = null!;

    public Text CheckPointText { get; set; } = null!;

    public int TotalCheckPintNum { get; private set; }

    /// <summary>The context button. Its handlers and visibility belong to the trigger the player stands in.</summary>
    public Button ActionButton { get; set; } = null!;

    /// <param name="Count">The index of the last lit star: the wanted level minus one.</param>
    public void ActivePoliceStars(int Count)
    {
        for (int i = 0; i < PoliceStars.Count; i++)
        {
            PoliceStars[i].SetActive(i <= Count);
            if (i <= Count) PoliceStars[i].Require<TweenAnimation>().Restart();
        }
    }

    public void GiveInstruction(string msg)
    {
        isOn = true;
        InstructionText.Content = msg;
        InstructionPanel.Show();
        InstructionPanelTextArea.Show();
    }

    public void EndInstructions() => InstructionPanel.Hide();

    public void OnOffInstructions()
    {
        isOn = !isOn;
        InstructionPanelTextArea.SetActive(isOn);
    }

    public void EnableCheckPointsScreen(bool Status, int totalCheckPointsNumber)
    {
        TotalCheckPintNum = totalCheckPointsNumber;
        checkPointCollected(0);
        CheckPointScreen.SetActive(Status);
    }

    public void checkPointCollected(int CollectedNumbers) => CheckPointText.Content = $"{CollectedNumbers}/{TotalCheckPintNum}";
}
