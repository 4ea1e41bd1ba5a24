namespace PortVarrow.Gameplay;

/// <summary>Covers the screen: it opens on the scene, and hides a respawn.</summary>
public sealed class Fader : Component
{
    private const float OpeningDelay = 1.5f;
    private const float ClearSeconds = 1;

    private static readonly Slot<Fader> instance = new();

    public static Fader? Instance => instance.FindIfEmpty();

    public required CanvasGroup FadeImage { get; init; }

    /// <summary>Raised when the opening fade has cleared.</summary>
    public SceneEvent AfterFade { get; } = new();

    /// <summary>Darkens over <paramref name="startTime"/>, holds for <paramref name="Delay"/> and clears, in real seconds.</summary>
    public void Fade(float Delay, float startTime = 1) => StartRoutine(Cover(startTime, Delay));

    protected override void OnCreate()
    {
        instance.Claim(this);
        FadeImage.Alpha = 1;
        FadeImage.TweenAlpha(0, ClearSeconds).Delayed(OpeningDelay).OnComplete(AfterFade.Raise);
    }

    private IEnumerator<Wait> Cover(float darkenSeconds, float holdSeconds)
    {
        yield return Wait.For(FadeImage.TweenAlpha(1, darkenSeconds).InRealTime());
        yield return Wait.RealSeconds(holdSeconds);
        FadeImage.TweenAlpha(0, ClearSeconds).InRealTime();
    }
}
