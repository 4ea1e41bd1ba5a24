namespace PortVarrow.Gameplay;

/// <summary>Shows the frame rate in the text on its own object. It counts real time, so it stays true in a paused game.</summary>
public sealed class FPSCounter : Component
{
    private Text? fpsText;
    private float timer;

    public float refreshRate { get; init; } = 0.5f;

    protected override void OnStart() => fpsText = Owner.Get<Text>();

    protected override void OnFrame()
    {
        timer -= Clock.RealDeltaTime;
        if (timer > 0) return;
        timer = refreshRate;
        fpsText?.Content = $"{MathF.Round(1 / Clock.SmoothRealDeltaTime, MidpointRounding.ToEven)} FPS";
    }
}
