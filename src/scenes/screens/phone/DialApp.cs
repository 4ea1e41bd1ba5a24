/*
 * Adds the dial app to the handset: its icon on the home menu, its page, and a grid of ten digits
 * with call and erase below. The keys only pass presses on to the MobileManager, which also
 * receives the page and the text that shows the number.
 */
using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>The dial pad. The keyboard's digits, Backspace and Enter work it too.</summary>
internal static class DialApp
{
    private const float KeySize = 70, ColumnPitch = 90, RowPitch = 82, FirstRow = 196;

    /// <summary>
    /// Indexed by the digit itself, so 0 and 1 need their empty entries to keep "ABC" at 2.
    /// </summary>
    private static readonly string[] Letters = ["", "", "ABC", "DEF", "GHI", "JKL", "MNO", "PQRS", "TUV", "WXYZ"];

    public static void Build(Handset handset, MobileManager phone)
    {
        handset.App(nameof(phone.OpenDialPadPanel), "Dial", Icons.Receiver, Theme.Good, Handset.DialIcon, Key.Three)
            .Does(() => phone.OpenDialPadPanel(true));
        var page = phone.DialPadPanel = handset.Page("Dial", nameof(phone.OpenDialPadPanel), () => phone.OpenDialPadPanel(false));
        phone.DialedNumber = page.Label("", Place.TopRow(104, 48, 20), TextStyle.Title.Centred with { Size = 34 });
        page.Label("Dial a number from your notes", Place.TopRow(156, 22), TextStyle.Caption.Centred);

        for (int digit = 0; digit <= 9; digit++) Digit(page, phone, digit);
        var call = page.IconButton(nameof(phone.PressDial), Icons.Receiver, KeyPlace(1, 4), Key.Enter)
            .Does(Handset.Click, phone.PressDial);
        call.Owner.Require<Image>().Color = Theme.Good;
        page.IconButton(nameof(phone.PressCrossBtn), Icons.Erase, KeyPlace(2, 4), Key.Backspace)
            .Does(Handset.Click, phone.PressCrossBtn);
    }

    private static void Digit(SceneObject page, MobileManager phone, int digit)
    {
        string text = $"{digit}";
        // Digits 1 to 9 fill three rows from the top left: 8 gives column 7 % 3 = 1 and row 7 / 3
        // = 2. Zero would not fit that formula and goes in the middle of the fourth row.
        var place = digit == 0 ? KeyPlace(1, 3) : KeyPlace((digit - 1) % 3, (digit - 1) / 3);
        var face = page.Box(nameof(phone.PressDialButton), place, Theme.Raised, Widgets.Round).Owner;
        var label = face.Label(text, Place.TopRow(digit == 0 ? 15 : 8, 40),
            TextStyle.Title.Centred with { Size = 30, Weight = TextWeight.Regular });
        face.Label(Letters[digit], Place.TopRow(44, 14), TextStyle.Overline.Centred with { Size = 10, Color = Theme.Muted });
        // The shortcut relies on Key.Zero to Key.Nine being consecutive. Without a music manager
        // the tone is skipped, but the digit is still passed on.
        face.Add(new Button { Label = label, Shortcut = Key.Zero + digit })
            .Does(() => BGMusicManager.Instance?.PlaySingleSoundLowSfx(Sounds.DialTone(text[0]), 1),
                () => phone.PressDialButton(text));
    }

    /// <summary>
    /// Column 1 is the middle one, so columns 0 to 2 give -90, 0 and 90; row 4, with call and
    /// erase, starts at 196 + 4 * 82 = 524.
    /// </summary>
    private static Place KeyPlace(int column, int row) =>
        Place.Top((column - 1) * ColumnPitch, FirstRow + row * RowPitch, KeySize, KeySize);
}
