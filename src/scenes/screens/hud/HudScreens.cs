namespace PortVarrow.Scenes;

/// <summary>The HUD and all its panels. Later ones lie on top, so the end of the level covers everything else.</summary>
public static class HudScreens
{
    public static void Build(Stage stage)
    {
        Readouts.Build(stage);
        HudButtons.Build(stage);
        Banners.Build(stage);
        StoryPanels.Build(stage);
        ActivityPanels.Build(stage);
        PickupPanels.Build(stage);
        PausePanels.Build(stage);
        LevelFailPanels.Build(stage);
    }
}
