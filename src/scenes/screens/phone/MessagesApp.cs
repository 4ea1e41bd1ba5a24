/*
 * Builds the inbox's icon on the home menu and its page, and hands MobileManager the objects that
 * change later. The page carries two states, a notice for an empty inbox and an offer that starts
 * hidden. The offer's name and objective are created blank, so they must be filled in through the
 * manager's fields before there is anything to read.
 */
using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>The inbox, which holds at most one job offer.</summary>
internal static class MessagesApp
{
    /// <summary>
    /// PhoneTutorials lays its ringed button at this same place, so the two move together when it
    /// changes.
    /// </summary>
    public static readonly Place AcceptPlace = Place.BottomRow(44, 56, 20);

    private static readonly Sprite Sender = Portrait.Of(Cast.Citizens[13], Color.Hex(0x7A62D6));

    public static void Build(Handset handset, MobileManager phone)
    {
        var app = handset.App(nameof(phone.OpenMessagePanel), "Messages", Icons.Envelope, Theme.Info, Handset.MessagesIcon, Key.One)
            .Does(() => phone.OpenMessagePanel(true));
        phone.MessageNotification = Handset.UnreadBadge(app.Owner);
        var page = phone.MessagePanel = handset.Page("Messages", nameof(phone.OpenMessagePanel),
            () => phone.OpenMessagePanel(false));

        var empty = phone.NoMissionMessage = page.Group("NoMessages", Place.Centre(0, 0, 250, 190));
        empty.Picture(Icons.Envelope, Place.Top(0, 0, 72, 72), Theme.Raised.Shaded(1.4f));
        empty.Label("No new messages", Place.TopRow(84, 30), TextStyle.Heading.Centred);
        empty.Label("Job offers arrive here.", Place.TopRow(116, 24), TextStyle.Caption.Centred);

        var message = phone.Message = page.Group("Message").Hidden();
        message.Picture(Sender, Place.TopLeft(20, 108, 52, 52)).CornerRadius = Widgets.Round;
        message.Label("The Fixer", Place.TopLeft(84, 110, 200, 26), TextStyle.Heading with { Size = 18 });
        message.Label("has a job for you", Place.TopLeft(84, 136, 200, 20), TextStyle.Caption);
        var bubble = message.Box("Bubble", Place.TopRow(174, 250, 20), Theme.Raised, Theme.DialogRadius).Owner;
        bubble.Label("NEW ACTIVITY", Place.TopRow(16, 18, 18), TextStyle.Overline);
        phone.MessageName = bubble.Label("", Place.TopRow(36, 36, 18), TextStyle.Heading with { Size = 23 });
        phone.MessageObjective = bubble.Label("", Place.Fill(18, 80, 18, 16),
            TextStyle.Body with { Color = Theme.Text, Size = 17 });
        // Starts the text at the top of its box, which is 154 high: the bubble's 250 less 80 above
        // and 16 below.
        phone.MessageObjective.FromTop = true;

        phone.MissionAcceptButton = message.Button(nameof(phone.AcceptMission), "Accept", AcceptPlace, key: Key.Enter)
            .Does(Handset.Click, phone.AcceptMission).Owner;
        // Runs at each showing of the message, so a button that was hidden by itself does not stay
        // hidden for the next offer.
        message.WhenShown(phone.MissionAcceptButton.Show);
    }
}
