/*
 * Sets up the loading screen, the link notice and the title card, then the hub, which is given the
 * main menu as its scene name, and the components for adverts and remote values. The title card is
 * plain layout around a Splash component, which answers its privacy button.
 */
using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>The first scene: the title card, and everything that lives for the whole run.</summary>
public static class SplashScene
{
    public static void Build(Scene scene)
    {
        LoadingScreen.Build(scene);
        LinkNoticeScreen.Build(scene);
        BuildTitleCard(scene);
        var hub = HubSetup.Build(scene, SceneNames.MainMenu);
        // Hangs below the hub's object, so the hub has to be built first.
        hub.Child(nameof(AddsCalling)).Add(new AddsCalling());
        scene.Add(nameof(RemoteValues)).Add(new RemoteValues());
        scene.Add(nameof(ByteBrewRemoteConfig)).Add(new ByteBrewRemoteConfig
        {
            Default_Values = new General_Values { TimeDelayToShowMission = 240, DelayBetweenMission = 60 },
        });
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
