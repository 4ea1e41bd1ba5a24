/*
 * Builds the panels that stand in for ad networks, the consent form, the store review and the
 * system settings, and hands them to one StandIns component. Banners, windows and toasts each get
 * a layer at their own depth; the prompts and the full-screen ad share the windows layer. Most
 * panels follow one pattern: draw the face, add the panel component with the labels it will fill,
 * then wire buttons to that component. Banners differ, since StandIns receives a method that makes
 * them and not a finished panel.
 */
namespace PortVarrow.Scenes;

/// <summary>The stand-ins for the outside services, with the panels they draw.</summary>
public static class StandInScreens
{
    private static readonly TextStyle Mark = TextStyle.Overline with { Color = Theme.Muted };

    public static StandIns Build(SceneObject hub)
    {
        var root = hub.Child(nameof(StandIns));
        var windows = root.Child("Windows").AsScreen(Depths.FullScreenAds);
        // Settings are read from the data folder once, while this is built. Banner is passed
        // uncalled, so each call to it yields a fresh, separate banner.
        return root.Add(new StandIns
        {
            Settings = ServiceSettings.Read(App.DataFolder),
            BannerLayer = root.Child("Banners").AsScreen(Depths.Banners),
            BannerTemplate = Banner,
            ConsentForm = Prompt(
                windows, "ConsentForm", "CONSENT FORM", "Your privacy", Icons.Lock, "Consent", "Do not consent",
                "May this game and its ad partners use your data to choose ads for you? Either way, nothing leaves this machine."),
            ReviewPrompt = Prompt(
                windows, "ReviewPrompt", "STORE PROMPT", "Review Port Varrow", Icons.Star, "Done", "Not now",
                "On a phone the store would take your review here. Thank you all the same."),
            WifiSettings = Prompt(
                windows, "WifiSettings", "SYSTEM SETTINGS", "Wi-Fi", Icons.Reception, "Connect", "Back",
                "The service settings have the game offline. Connecting changes that for this run."),
            AdPanel = FullScreenAd(windows),
            Toast = Toast(root.Child("Toasts").AsScreen(Depths.Toasts)),
        });
    }

    private static FullScreenAdPanel FullScreenAd(SceneObject parent)
    {
        // The labels made with empty text are filled in by the panel component, so they must be
        // handed to it here. The buttons come after it because they call its methods.
        var screen = parent.Modal("FullScreenAd", Theme.Panel);
        screen.Require<Image>().BottomTint = Color.White.Shaded(0.45f);
        var card = screen.Card("Card", Place.Centre(0, -20, 760, 500));
        Artwork(card, Place.TopRow(20, 290, 20), Theme.Radius);
        card.Label("PLACEHOLDER AD", Place.TopRow(330, 20), TextStyle.Overline.Centred with { Size = 14 });
        var line = TextStyle.Caption.Centred with { Size = 16 };
        // The two reward lines occupy the same place and would overprint each other if both were
        // shown. They and the bar belong to the screen and not the card: the card ends 230 from
        // the centre, and the bar is at 262.
        var ad = screen.Add(new FullScreenAdPanel
        {
            FormatLabel = card.Label("", Place.TopRow(352, 44), TextStyle.Title.Centred),
            NetworkLabel = card.Label("", Place.TopRow(398, 24), TextStyle.Body.Centred),
            RewardProgress = screen.Bar("RewardProgress", Place.Centre(0, 262, 360, 8), Theme.Accent),
            RewardAwaited = screen.Label("Watch to the end for your reward", Place.Centre(0, 288, 600, 24), line).Owner,
            RewardEarned = screen.Label(
                "Reward earned. Close the ad to collect it.", Place.Centre(0, 288, 600, 24), line with { Color = Theme.Good }).Owner,
        });
        card.Button(nameof(ad.ClickAd), "Learn more", Place.Bottom(0, 22, 150, 38), ButtonKind.Quiet).Does(ad.ClickAd);
        var corner = Place.TopRight(Theme.Margin, Theme.Margin, 140, 46);
        screen.Button(nameof(ad.CloseAd), "Close", corner, ButtonKind.Plain, Key.Escape, Icons.Close).Does(ad.CloseAd);
        return ad;
    }

    private static SceneObject Banner()
    {
        // Made without a parent, so it needs its rectangle and background added by hand, and
        // whoever calls this has to attach it.
        var face = new SceneObject(nameof(BannerPanel.ClickAd));
        face.Add(new UiRect(Place.Fill()));

        // As a real ad's picture is, it is opaque: the minimap under a medium rectangle is hidden, not half seen through it.
        face.Add(new Image { Color = Theme.Panel, CornerRadius = Theme.Radius, OutlineWidth = 1, OutlineColor = Theme.Hairline });

        // Both layouts are built into every banner, a low strip and a taller rectangle, and
        // BannerPanel receives both to choose between.
        var strip = face.Group("Strip");
        Artwork(strip, Place.Left(7, 0, 64, 36), radius: 6);
        strip.Label("PLACEHOLDER AD", Place.Left(83, -9, 200, 16), Mark);
        var rectangle = face.Group("Rectangle");
        Artwork(rectangle, Place.TopRow(10, 174, 10), radius: 6);
        rectangle.Label("PLACEHOLDER AD", Place.BottomRow(36, 16), Mark.Centred);

        // The captions are in the same order as the layouts, strip first and then rectangle. Both
        // start empty.
        var banner = face.Add(new BannerPanel
        {
            StripLayout = strip,
            RectangleLayout = rectangle,
            Captions =
            [
                strip.Label("", Place.Left(83, 8, 200, 18), TextStyle.Caption with { Size = 13 }),
                rectangle.Label("", Place.BottomRow(16, 18), TextStyle.Caption.Centred with { Size = 13 }),
            ],
        });
        // The button is on the face itself, so the whole banner is clickable in either layout.
        face.Add(new Button { GivesFeedback = false }).Does(banner.ClickAd);
        return face;
    }

    private static void Artwork(SceneObject parent, Place place, float radius)
    {
        // One sprite serves all sizes. Cover fills the place and crops what is left over: the
        // full-screen card's 720 by 290 fits the picture exactly, but the strip's 64 by 36 is
        // narrower in proportion and loses its sides.
        var picture = parent.Picture(PlaceholderArt.Hills, place);
        (picture.Fit, picture.CornerRadius) = (ImageFit.Cover, radius);
    }

    private static PromptPanel Prompt(
        SceneObject parent, string name, string kind, string title, Sprite icon, string accept, string decline, string text)
    {
        // Two rows are reserved for the two buttons below: row 1 accepts and answers to Enter, row
        // 0 declines and answers to Escape.
        var card = parent.Prompt(name, title, icon, Theme.Info, bodyHeight: 104, rows: 2);
        card.Label($"PLACEHOLDER {kind}", HudWidgets.Body(-6, 18), Mark.Centred);
        card.Label(text, HudWidgets.Body(20, 76), TextStyle.Body.Centred);
        // The panel component goes on the card's parent and not on the card, so it governs the
        // whole prompt. The parent must exist, which holds because the card was just created under
        // one.
        var prompt = card.Parent!.Add(new PromptPanel());
        card.Button(nameof(prompt.Accept), accept, HudWidgets.Row(1), ButtonKind.Primary, Key.Enter).Does(prompt.Accept);
        card.Button(nameof(prompt.Decline), decline, HudWidgets.Row(0), ButtonKind.Plain, Key.Escape).Does(prompt.Decline);
        return prompt;
    }

    private static ToastPanel Toast(SceneObject parent)
    {
        // The pill's settings and its children are in place before it is hidden and given its
        // ToastPanel, which receives the empty message label to fill and the placement component
        // to work with.
        var pill = parent.Box("Toast", Place.Bottom(0, 96, 620, 46), Theme.Raised, Widgets.Round);
        (pill.Shadow, pill.OutlineWidth, pill.OutlineColor) = (12, 1, Theme.Hairline);
        var message = pill.Owner.Label("", Place.Fill(20, 4, 20, 4), TextStyle.Body.Centred with { Size = 16, Color = Theme.Text });
        var placement = pill.Owner.Add(new StaysClearOfTexts());
        return pill.Owner.Hidden().PopsIn().Add(new ToastPanel { Message = message, Placement = placement });
    }
}
