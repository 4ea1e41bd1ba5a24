namespace PortVarrow.Gameplay;

// The sticky notes and the dial pad.
public sealed partial class MobileManager
{
    private const int MostDigits = 10;

    /// <summary>A note's position is its <see cref="Cheat"/>.</summary>
    public IReadOnlyList<StickyNotes> Notes { get; set; } = [];

    /// <summary>The note that is fully open.</summary>
    public StickyNotes? SelectedNote { get; private set; }

    /// <summary>Seconds of real time for a note to open or close.</summary>
    public float animationDuration { get; init; } = 1;

    /// <summary>The size of a closed note.</summary>
    public required Vector2 AnimationStartValue { get; init; }

    public required Vector2 AnimationEndValue { get; init; }

    public required Sprite ArrowDownSprite { get; init; }

    public required Sprite ArrowUpSprite { get; init; }

    public Text DialedNumber { get; set; } = null!;

    /// <summary>What has been dialled; the display follows it.</summary>
    public string DialPadNumber { get; private set => DialedNumber.Content = field = value; } = "";

    /// <summary>
    /// Opens a note and closes any other. A tap on the open note closes it; one on a note that is opening does nothing.
    /// </summary>
    public void SelectStickyNote(int index)
    {
        if (index < 0 || index >= Notes.Count) return;
        var note = Notes[index];
        bool wasOpen = note == SelectedNote;
        if (note.isSelected && !wasOpen) return;

        ResetStickyNotes();
        if (wasOpen) return;
        note.isSelected = true;
        note.DropArrow.Sprite = ArrowUpSprite;
        note.Resize(AnimationEndValue, animationDuration).OnComplete(() =>
        {
            note.DetailsObject.Show();
            SelectedNote = note;
        });
    }

    /// <summary>Closes the note that is open, or still opening.</summary>
    public void ResetStickyNotes()
    {
        SelectedNote = null;
        if (Notes.FirstOrDefault(note => note.isSelected) is not { } open) return;
        open.isSelected = false;
        open.DropArrow.Sprite = ArrowDownSprite;
        open.DetailsObject.Hide();
        open.Resize(AnimationStartValue, animationDuration);
    }

    public void DialStickyNote(int StickyNoteNum)
    {
        DialPadNumber = Notes[StickyNoteNum].CheatCodeNum;
        PressDial();
    }

    public void PressDialButton(string num)
    {
        // Only the "invalid" notice is longer than a number can be.
        if (DialPadNumber.Length > MostDigits) DialPadNumber = "";
        if (DialPadNumber.Length < MostDigits) DialPadNumber += num;
    }

    public void PressCrossBtn()
    {
        if (DialPadNumber.Length > 0) DialPadNumber = DialPadNumber[..^1];
    }

    /// <summary>Asks for the video that pays for the first note with the dialled number.</summary>
    public void PressDial()
    {
        foreach (var (index, note) in Notes.Index())
        {
            if (note.CheatCodeNum != DialPadNumber) continue;
            Log.Info("Car DialpadNum" + DialPadNumber);
            Log.Info("Car Pressdial i value" + index);
            // The city may be loaded again while the video plays, and this phone goes with it: a vehicle it called up
            // then would drop into the new city before its ground is there.
            AddsCalling.Instance?.ShowRewardedVideoAd(Placeholders.GamePlay, "CheatCodeActivation", () =>
            {
                if (!IsDestroyed) ActivateCheatCode(index);
            });
            return;
        }

        DialPadNumber = "Invalid Cheat Code";
    }
}
