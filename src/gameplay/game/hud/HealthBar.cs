/*
 * Follows Health every frame without changing it: the bar glides, while the colour switches at
 * once.
 */
using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>Shows somebody's health, in a warning colour when little is left.</summary>
public sealed class HealthBar : Component
{
    private const float LowFraction = 0.3f;
    private const float GlideRate = 10;

    public required HealthController Health { get; init; }

    public required Slider Bar { get; init; }

    public required Image Fill { get; init; }

    public required Color Healthy { get; init; }

    public required Color Low { get; init; }

    /// <summary>
    /// Jumps to the present value, so a reopened bar does not glide from an old one.
    /// </summary>
    protected override void OnEnable() => Bar.Value = Health.Fraction;

    protected override void OnFrame()
    {
        // Real time keeps the glide going while the game is paused.
        Bar.Value = float.Lerp(Bar.Value, Health.Fraction, Maths.Approach(GlideRate, Clock.RealDeltaTime));
        Fill.Color = Health.Fraction < LowFraction ? Low : Healthy;
    }
}
