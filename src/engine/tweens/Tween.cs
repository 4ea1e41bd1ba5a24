namespace PortVarrow.Engine;

/// <summary>
/// A value that moves over time. It goes on while its target is inactive and ends when the target is destroyed.
/// The value it starts from is read when it begins: in its first frame, after any delay.
/// </summary>
public sealed class Tween
{
    private static readonly List<Tween> All = [];

    private readonly SceneObject _target;
    private readonly Action<float> _apply;
    private Action? _onStart;
    private Action? _onComplete;
    private Ease _ease = Ease.OutQuad;
    private float _elapsed;
    private int _passes = 1;
    private bool _realTime;
    private bool _begun;
    private bool _ended;

    private Tween(SceneObject target, float seconds, Action<float> apply) => (_target, Duration, _apply) = (target, seconds, apply);

    /// <summary>Seconds for one pass.</summary>
    public float Duration { get; }

    public bool IsRunning => !_ended && !_target.IsDestroyed;

    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress, 0 to 1.</summary>
    public static Tween Run(SceneObject target, float seconds, Action<float> apply)
    {
        var tween = new Tween(target, seconds, apply);
        All.Add(tween);
        return tween;
    }

    public static Tween To<T>(SceneObject target, Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> blend)
    {
        T start = end;
        return Run(target, seconds, t => set(t == 1 ? end : blend(start, end, t))).OnStart(() => start = get());
    }

    public static Tween To(SceneObject target, Func<float> get, Action<float> set, float end, float seconds) =>
        To(target, get, set, end, seconds, float.Lerp);

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime(bool realTime = true)
    {
        _realTime = realTime;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Goes there and back again, each way one pass; by default without end.</summary>
    public Tween BackAndForth(int passes = int.MaxValue)
    {
        _passes = passes;
        return this;
    }

    public Tween OnStart(Action action)
    {
        _onStart += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Ends where it stands, without its completion actions.</summary>
    public void Stop() => _ended = true;

    /// <summary>Jumps to its end and runs its completion actions.</summary>
    public void Complete() => Show(finished: true);

    internal static void AdvanceAll()
    {
        for (int i = 0, count = All.Count; i < count; i++) All[i].Advance();
        All.RemoveAll(static tween => !tween.IsRunning);
    }

    internal static void Reset() => All.Clear();

    private void Advance()
    {
        _elapsed += _realTime ? Clock.RealDeltaTime : Clock.DeltaTime;
        if (_elapsed > 0 || (_elapsed == 0 && Duration == 0)) Show(finished: _elapsed >= Duration * _passes);
    }

    private void Show(bool finished)
    {
        if (!IsRunning) return;
        try
        {
            if (!_begun)
            {
                _begun = true;
                _onStart?.Invoke();
                if (!IsRunning) return;
            }

            _ended = finished;
            _apply(finished ? _passes % 2 : _ease.At(1 - Math.Abs(_elapsed / Duration % 2 - 1)));
            if (finished) _onComplete?.Invoke();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, _target);
        }
    }
}
