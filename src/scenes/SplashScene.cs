using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>The first scene: the title card, and everything that lives for the whole run.</summary>
public static class SplashScene
{
    public static void Build(Scene scene)
    {
        LoadingScreen.Build(scene);
        BuildTitleCard(scene);
        HubSetup.Build(scene);
    }

    private static void BuildTitleCard(Scene scene)
    {
        var screen = scene.Screen("Splash", Depths.Screen);
        var splash = screen.Add(new Splash { PrivacyPolicyAddress = Links.PrivacyPolicy });
        TitleArt.Backdrop(screen);
        TitleArt.Wordmark(screen, Place.Centre(0, -130, 720, 150));
        screen.Button(nameof(Splash.PrivacyPolicy), "Privacy policy", Place.Bottom(0, Theme.Margin, 160, 38), ButtonKind.Quiet)
            .Does(splash.PrivacyPolicy);
    }
}
