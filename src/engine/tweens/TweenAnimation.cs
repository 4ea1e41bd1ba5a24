namespace PortVarrow.Engine;

/// <summary>A tween that scene data puts on an object and that code can play again from its beginning.</summary>
public sealed class TweenAnimation : Component
{
    private Tween? _playing;

    public required float Duration { get; init; }

    /// <summary>Poses the object for an eased progress, 0 to 1.</summary>
    public required Action<float> Apply { get; init; }

    public Ease Ease { get; init; } = Ease.OutQuad;

    public bool InRealTime { get; init; }

    public bool PlayOnEnable { get; init; }

    /// <summary>Goes back and forth for as long as the component is enabled.</summary>
    public bool Loops { get; init; }

    public void Restart()
    {
        _playing?.Stop();
        Apply(0);
        _playing = Tween.Run(Owner, Duration, Apply).Eased(Ease).InRealTime(InRealTime);
        if (Loops) _playing.BackAndForth();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Restart();
    }

    protected override void OnDisable()
    {
        if (Loops) _playing?.Stop();
    }
}
