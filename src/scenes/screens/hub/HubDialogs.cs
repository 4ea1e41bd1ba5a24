/*
 * Builds the hub's hidden modals and wires their buttons. For each two-layout dialog the order is
 * fixed: the cards come first, since the dialog component takes them as its landscape and portrait
 * layouts, and the buttons last, since they call that component. Both cards of a modal share one
 * component, so a button acts the same in either layout. The app-open backdrop has no cards, only
 * title art and a line of text.
 */
namespace PortVarrow.Scenes;

/// <summary>The hub's dialogs. Each is a hidden modal with a card for a wide window and one for a tall window.</summary>
public static class HubDialogs
{
    public static SceneObject NoInternet(SceneObject parent)
    {
        var modal = parent.Modal(nameof(NoInternetDialog));
        // The button count sets the card's height, so it must match the buttons added below. With
        // three, the landscape card is 232 + 66 + 36 = 334 high and the stacked portrait one 232 +
        // 3 * 66 + 36 = 466.
        var cards = Cards(modal, "No connection", Icons.Reception, Theme.Danger, buttons: 3,
            "Port Varrow needs an internet connection. Check your network and try again.");
        var dialog = modal.Add(new NoInternetDialog { landscape = cards[0].Card, portrait = cards[1].Card });
        foreach (var card in cards)
        {
            // Index 0 is the leftmost button in landscape but the bottom one in portrait, so Quit
            // ends up lowest and Retry on top.
            card.Button(0, nameof(dialog.quite), "Quit", ButtonKind.Plain).Does(dialog.quite);
            card.Button(1, nameof(dialog.OpenWifiSettings), "Wi-Fi settings", ButtonKind.Plain).Does(dialog.OpenWifiSettings);
            card.Button(2, nameof(dialog.retry), "Retry", ButtonKind.Primary, Key.Enter).Does(dialog.retry);
        }

        return modal;
    }

    /// <summary>Both tracking dialogs, which the game never opens: a desktop has no tracking permission.</summary>
    public static void Tracking(SceneObject parent)
    {
        var notice = parent.Modal(nameof(ATTDialog));
        var cards = Cards(notice, "Before you play", Icons.Lock, Theme.Info, buttons: 1,
            "Your device may ask whether this game can track you. You can play whatever you answer.");
        var dialog = notice.Add(new ATTDialog { landscape = cards[0].Card, portrait = cards[1].Card });
        foreach (var card in cards)
        {
            // The component's handler does not stand alone here: hiding the notice is passed as a
            // second action.
            card.Button(0, nameof(dialog.OKClicked), "OK", ButtonKind.Primary, Key.Enter).Does(dialog.OKClicked, notice.Hide);
        }

        var explanation = parent.Modal(nameof(CustomATT));
        cards = Cards(explanation, "About tracking", Icons.Heart, Theme.Info, buttons: 1,
            "Ads keep Port Varrow free. Allowing tracking changes which ads you see, not how many.");
        // This component only receives the two layouts; closing is left to the buttons, which hide
        // the modal directly.
        explanation.Add(new CustomATT { landscape = cards[0].Card, portait = cards[1].Card });
        foreach (var card in cards) card.Button(0, "Close", "Continue", ButtonKind.Primary, Key.Enter).Does(explanation.Hide);
    }

    public static SceneObject AppOpenBackdrop(SceneObject parent)
    {
        var backdrop = parent.Modal("OpenAdBG", Theme.Night);
        TitleArt.Backdrop(backdrop);
        TitleArt.Wordmark(backdrop, Place.Centre(0, -130, 720, 150));
        backdrop.Label("A placeholder ad is on its way", Place.Bottom(0, Theme.Margin, 600, 38), TextStyle.Body.Centred);
        return backdrop;
    }

    /// <summary>The landscape card, then the portrait one.</summary>
    internal static DialogCard[] Cards(
        SceneObject modal, string title, Sprite icon, Color colour, int buttons, string text, float extra = 0) =>
    [
        new(modal, portrait: false, title, icon, colour, text, buttons, extra),
        new(modal, portrait: true, title, icon, colour, text, buttons, extra),
    ];
}
