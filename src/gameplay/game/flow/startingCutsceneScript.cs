namespace PortVarrow.Gameplay;

/// <summary>Sits on the intro cut-scene and lets it play once for each install.</summary>
public sealed class startingCutsceneScript : Component
{
    private const string SeenKey = "StartingCutscene";

    protected override void OnEnable()
    {
        if (Preferences.Store.GetInt(SeenKey) == 1) GameManager.Instance?.StartingCutscene?.Hide();
    }

    protected override void OnDisable() => Preferences.Store.SetInt(SeenKey, 1);
}
