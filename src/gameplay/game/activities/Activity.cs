namespace PortVarrow.Gameplay;

/// <summary>One activity of the chain. Build its object switched on: it hides itself until it is accepted.</summary>
public sealed class Activity : Component
{
    /// <summary>Its position in the chain.</summary>
    public required int ActivityIndex { get; init; }

    public required int RewardCash { get; init; }

    public required string LevelName { get; init; }

    public required string LevelObjective { get; init; }

    /// <summary>Raised whenever the activity's object is switched on.</summary>
    public SceneEvent In_It { get; } = new();

    public SceneEvent Level_Complete { get; } = new();

    public SceneEvent Level_Failed { get; } = new();

    public SceneEvent OnObjectiveAccept { get; } = new();

    public void LevelComplete()
    {
        Level_Complete.Raise();
        UiManager.Instance?.MissionComplete(RewardCash);
    }

    public void LevelFailed(string FailReason)
    {
        Level_Failed.Raise();
        UiManager.Instance?.MissionFailed(FailReason);
    }

    protected override void OnCreate() => Owner.Hide();

    protected override void OnEnable() => In_It.Raise();
}
