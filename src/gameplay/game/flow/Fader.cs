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

    /// <summary>Darkens over <paramref name="startTime"/> and starts to clear after <paramref name="Delay"/>, in real seconds.</summary>
    public void Fade(float Delay, float startTime = 1)
    {
        FadeImage.TweenAlpha(1, startTime).InRealTime();
        After(Wait.RealSeconds(Delay), () => FadeImage.TweenAlpha(0, ClearSeconds).InRealTime());
    }

    protected override void OnCreate()
    {
        instance.Claim(this);
        FadeImage.Alpha = 1;
        FadeImage.TweenAlpha(0, ClearSeconds).Delayed(OpeningDelay).OnComplete(AfterFade.Raise);
    }
}
