namespace PortVarrow.Gameplay;

/// <summary>Shows the player's health, in a warning colour when little is left.</summary>
public sealed class HealthBar : Component
{
    private const float LowFraction = 0.3f;
    private const float GlideRate = 10;

    public required Slider Bar { get; init; }

    public required Image Fill { get; init; }

    public required Color Healthy { get; init; }

    public required Color Low { get; init; }

    protected override void OnFrame()
    {
        if (UiManager.Instance?.PlayerHealthController is not { } health) return;
        Bar.Value = float.Lerp(Bar.Value, health.Fraction, Maths.Approach(GlideRate, Clock.RealDeltaTime));
        Fill.Color = health.Fraction < LowFraction ? Low : Healthy;
    }
}
