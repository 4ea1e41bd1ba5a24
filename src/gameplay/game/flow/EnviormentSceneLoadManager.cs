namespace PortVarrow.Gameplay;

/// <summary>Opens the gameplay scene: shows the objective, then adds the controller scene and switches the city on.</summary>
public sealed class EnviormentSceneLoadManager : Component
{
    /// <summary>The city; inactive until the controller scene is ready.</summary>
    public required SceneObject Enviorment { get; init; }

    public required SceneObject objectivePanel { get; init; }

    public required SceneObject objectivePanelText { get; init; }

    /// <summary>Raised once both scenes stand.</summary>
    public SceneEvent In_IT { get; } = new();

    public void ClickOnObjective()
    {
        objectivePanel.Hide();
        objectivePanel.Parent?.Hide();
        Quorvia.Instance?.hideBigBanner();
        GameData.QualitySettings = 1;
        StartRoutine(SwitchScene(SceneNames.Controller));
    }

    protected override void OnCreate()
    {
        // A panel may have stopped time while this scene was loading, and nothing here would start it again.
        Clock.TimeScale = 1;
        StartRoutine(ShowObjective());
        Quorvia.Instance?.showBigBanner(Placeholders.GamePlay, "ObjecticeBigbanner", AdPosition.BottomLeft, MaxAdPosition.BottomLeft);
    }

    // The scene that has just gone is garbage, and behind the loading screen a full collection costs nothing.
    protected override void OnEnable() => GC.Collect();

    private IEnumerator<Wait> ShowObjective()
    {
        yield return Wait.Seconds(1);
        objectivePanel.Show();
        yield return Wait.Seconds(1.5f);
        objectivePanelText.Show();
    }

    private IEnumerator<Wait> SwitchScene(string name)
    {
        var load = Scenery.LoadAdditive(name);
        while (!load.IsDone || GameManager.Instance == null) yield return Wait.NextFrame;
        Enviorment.Show();
        Quorvia.Instance?.hideBigBanner();
        In_IT.Raise();
    }
}
