using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>The countdown to an ad break. It is a notice among the HUD's, since play goes on under it.</summary>
public static class AdBreakScreen
{
    public static void Build(Stage stage)
    {
        var (plate, _, _) = stage.BannerStack.Banner("AdBreakPanel", "AD BREAK", "A short ad starts in", Icons.Video, Theme.Info);
        var count = plate.Label("", Place.Right(20, 0, 64, 56), TextStyle.Title.Centred with { Size = 40, Color = Theme.Accent });
        stage.Scene.Add(nameof(AdBreak)).Add(new AdBreak { AdBreakPanel = plate, AdbreakText = count, time = 3 });
    }
}
