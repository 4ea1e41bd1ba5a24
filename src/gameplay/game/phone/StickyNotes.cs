namespace PortVarrow.Gameplay;

/// <summary>One note on the phone, which unfolds to show a cheat's number.</summary>
public sealed class StickyNotes
{
    private Tween? _resizing;

    public bool isSelected { get; set; }

    public required string CheatCodeNum { get; init; }

    /// <summary>The rectangle that grows and shrinks.</summary>
    public required UiRect Parent { get; init; }

    public required Image DropArrow { get; init; }

    /// <summary>Shown while the note is open.</summary>
    public required SceneObject DetailsObject { get; init; }

    /// <summary>Takes over from any resizing that is under way.</summary>
    internal Tween Resize(Vector2 size, float realSeconds)
    {
        _resizing?.Stop();
        return _resizing = Parent.TweenSize(size, realSeconds).InRealTime();
    }
}
