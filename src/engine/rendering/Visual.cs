using System.Runtime.InteropServices;

namespace PortVarrow.Engine;

/// <summary>A component that is drawn for as long as it is live. Each kind keeps a list for the renderer.</summary>
public abstract class Visual<TKind> : Component where TKind : Visual<TKind>
{
    // The last ones shown, so that a copy of All can take them in without looking through all again.
    private const int Remembered = 64;

    private static readonly List<TKind> Showing = [];
    private static readonly TKind?[] LastShown = new TKind?[Remembered];

    static Visual() => App.ResetOnStop(static () => Array.Clear(LastShown));

    private int _index;
    private int _shownAs;

    /// <summary>The live ones, in no particular order.</summary>
    public static ReadOnlySpan<TKind> All => CollectionsMarshal.AsSpan(Showing);

    /// <summary>Counts each one shown, so that a copy of <see cref="All"/> can tell what it lacks.</summary>
    public static int TimesShown { get; private set; }

    /// <summary>
    /// Adds to <paramref name="into"/> those shown since <see cref="TimesShown"/> read <paramref name="since"/>, or says that they are
    /// too many to be remembered. Some may have been hidden again since.
    /// </summary>
    public static bool TakeShownSince(int since, List<TKind> into)
    {
        if (TimesShown - since > Remembered) return false;
        for (int i = since; i < TimesShown; i++)
        {
            if (LastShown[i % Remembered] is { } shown) into.Add(shown);
        }

        return true;
    }

    protected override void OnEnable()
    {
        _index = Showing.Count;
        Showing.Add((TKind)this);
        LastShown[TimesShown % Remembered] = (TKind)this;
        _shownAs = TimesShown++;
    }

    protected override void OnDisable()
    {
        var last = Showing[^1];
        (Showing[_index], last._index) = (last, _index);
        Showing.RemoveAt(Showing.Count - 1);

        // Kinds that are seldom shown, such as tracers, would otherwise remember one long after it is gone, and through it the
        // whole scene it was in.
        ref var remembered = ref LastShown[_shownAs % Remembered];
        if (remembered == this) remembered = null;
    }
}
