/*
 * Supplies a two-scene program, a splash and a test menu, for exercising the hub without the game.
 * The splash builds the hub and gives it the menu's name, so the hub can open that scene when it
 * has started. The menu puts one QR_SampleScript on its screen, and both columns of buttons call
 * it: the left one picks a placement, the right one sends a request. The two tracking buttons
 * bypass the sample and show the hub's dialogs directly, so they rely on the hub still being
 * there.
 */
using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>
/// The hub with its two samples in place of the game, for trying a placement configuration. The playtest driver's
/// <c>hub-samples</c> starts it.
/// </summary>
public static class HubSamples
{
    private const string MenuName = "QR_MainMenu";
    private const float RowPitch = 58;
    /// <summary>
    /// Must cover the request table: twelve requests in two columns fill six rows. The placement
    /// list is 6 * 58 - 10 = 338 high, so it ends level with the last request button, at 462.
    /// </summary>
    private const int Rows = 6;

    /// <summary>
    /// The menu is registered under the same constant that the splash hands to the hub; were the
    /// two to differ, the hub would ask for a scene that is not in this list.
    /// </summary>
    public static IReadOnlyList<SceneDefinition> Scenes { get; } = [new(SceneNames.Splash, BuildSplash), new(MenuName, BuildMenu)];

    private static void BuildSplash(Scene scene)
    {
        TitleArt.Backdrop(scene.Screen("Splash", Depths.Screen));
        HubSetup.Build(scene, MenuName);

        // Here, since defaults count only when they are registered before the analytics start.
        scene.Add(nameof(SetFirebaseDefaults)).Add(new SetFirebaseDefaults());
    }

    private static void BuildMenu(Scene scene)
    {
        var screen = scene.Screen("Sample", Depths.Screen);
        TitleArt.Backdrop(screen);
        var card = screen.Card("Card", Place.Centre(60, -40, 720, 496));
        card.Label("Hub test menu", Place.TopLeft(32, 24, 300, 44), TextStyle.Title);
        var status = card.Label("", Place.TopRight(32, 24, 340, 44), TextStyle.Body.RightAligned);
        // The label is made first because the sample needs somewhere to report; it starts empty.
        var sample = screen.Add(new QR_SampleScript { Status = status });
        AddPlacements(card, sample);
        AddRequests(card, sample);
    }

    private static void AddPlacements(SceneObject card, QR_SampleScript sample)
    {
        card.Label("PLACEMENT", Place.TopLeft(32, 96, 200, 18), TextStyle.Overline);
        var list = card.List("Placements", Place.TopLeft(32, 124, 200, Rows * RowPitch - 10), spacing: 6);
        foreach (var placement in Enum.GetValues<Placeholders>())
        {
            // Each pass of the loop has its own placement variable, so each button keeps the value
            // it was made for.
            list.Button(nameof(sample.ChoosePlacement), placement.ToString(), Place.TopLeft(0, 0, 188, 34), ButtonKind.Quiet)
                .Does(() => sample.ChoosePlacement(placement));
        }
    }

    private static void AddRequests(SceneObject card, QR_SampleScript sample)
    {
        card.Label("REQUEST", Place.TopLeft(256, 96, 200, 18), TextStyle.Overline);
        (string Label, Action Operation)[] requests =
        [
            ("Banner", sample.ShowBanner), ("Hide banner", sample.HideBanner),
            ("Second banner", sample.ShowSecondBanner), ("Hide second banner", sample.HideSecondBanner),
            ("Rectangle", sample.ShowBigBanner), ("Hide rectangle", sample.HideBigBanner),
            ("Interstitial", sample.ShowInterstitial), ("Rewarded video", sample.ShowRewardedVideo),
            ("Rewarded interstitial", sample.ShowRewardedInterstitial), ("Rate us", sample.ShowRateUs),
            ("Tracking notice", ShowTrackingNotice), ("About tracking", ShowTrackingExplanation),
        ];
        foreach (var (i, (label, operation)) in requests.Index())
        {
            // Even entries go left and odd ones right: entry 5 is in column 1, row 2, at left 478
            // and top 240.
            var place = Place.TopLeft(256 + i % 2 * 222, 124 + i / 2 * RowPitch, 210, 48);
            // The button's object is named after the method it calls. A lambda in the table would
            // give it a generated name, which is why the tracking entries have methods of their
            // own.
            card.Button(operation.Method.Name, label, place, ButtonKind.Plain).Does(operation);
        }
    }

    /// <summary>
    /// The search takes the first object carrying the component and throws when there is none, so
    /// the hub's dialogs must have been built before this is clicked.
    /// </summary>
    private static void ShowTrackingNotice() => ShowHubDialog<ATTDialog>();

    private static void ShowTrackingExplanation() => ShowHubDialog<CustomATT>();

    // The dialogs are hidden, so a lookup by type would not find them.
    private static void ShowHubDialog<T>() where T : Component => Scenery.Objects().First(item => item.Get<T>() != null).Show();
}
