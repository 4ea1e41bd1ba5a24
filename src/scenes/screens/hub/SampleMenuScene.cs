/*
 * Builds a single test screen with a placement list on the left and a grid of ad requests on the
 * right. Both act on one QR_SampleScript, which writes to the status label at the top right. It
 * does not build the hub itself, so a scene that does has to come first, with this scene's name as
 * the menu to open.
 */
namespace PortVarrow.Scenes;

/// <summary>
/// The hub's test menu. To try a placement configuration, give its name to <see cref="HubSetup.Build"/> as the menu.
/// </summary>
public static class SampleMenuScene
{
    public const string Name = "QR_MainMenu";

    private const float RowPitch = 62;

    public static void Build(Scene scene)
    {
        scene.Add(nameof(SetFirebaseDefaults)).Add(new SetFirebaseDefaults());
        var screen = scene.Screen("Sample", Depths.Screen);
        TitleArt.Backdrop(screen);
        var card = screen.Card("Card", Place.Centre(60, 24, 720, 480));
        card.Label("Hub test menu", Place.TopLeft(32, 24, 300, 44), TextStyle.Title);
        var status = card.Label("", Place.TopRight(32, 24, 340, 44), TextStyle.Body.RightAligned);
        var sample = screen.Add(new QR_SampleScript { Status = status });

        card.Label("PLACEMENT", Place.TopLeft(32, 96, 200, 18), TextStyle.Overline);
        // Five rows match the ten requests in two columns. Another pair of requests needs this
        // count raised, and the card has room below the last button, which ends at 420 of 480.
        var list = card.List("Placements", Place.TopLeft(32, 124, 200, 5 * RowPitch), spacing: 6);
        foreach (var placement in Enum.GetValues<Placeholders>())
        {
            list.Button(nameof(sample.ChoosePlacement), placement.ToString(), Place.TopLeft(0, 0, 188, 36), ButtonKind.Quiet)
                .Does(() => sample.ChoosePlacement(placement));
        }

        card.Label("REQUEST", Place.TopLeft(256, 96, 200, 18), TextStyle.Overline);
        (string Label, Action Operation)[] requests =
        [
            ("Banner", sample.ShowBanner), ("Hide banner", sample.HideBanner),
            ("Second banner", sample.ShowSecondBanner), ("Hide second banner", sample.HideSecondBanner),
            ("Rectangle", sample.ShowBigBanner), ("Hide rectangle", sample.HideBigBanner),
            ("Interstitial", sample.ShowInterstitial), ("Rewarded video", sample.ShowRewardedVideo),
            ("Rewarded interstitial", sample.ShowRewardedInterstitial), ("Rate us", sample.ShowRateUs),
        ];
        foreach (var (i, (label, operation)) in requests.Index())
        {
            // Entries fill row by row: entry 3 is in column 1, row 1, at left 478 and top 186.
            var place = Place.TopLeft(256 + i % 2 * 222, 124 + i / 2 * RowPitch, 210, 48);
            // Naming the object after the method gives each request a distinct, readable name, as
            // long as the table holds method groups and not lambdas.
            card.Button(operation.Method.Name, label, place, ButtonKind.Plain).Does(operation);
        }
    }
}
