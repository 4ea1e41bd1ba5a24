/*
 * Shapes a tween's linear progress into the progress its apply action receives.
 */
namespace PortVarrow.Engine;

public enum Ease { Linear, InQuad, OutQuad, InOutSine, OutBack }

public static class Easing
{
    /// <summary>
    /// Makes OutBack peak at about 1.1, near t = 0.58, before it settles at 1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The curve's value at <paramref name="t"/>, 0 to 1.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        _ => t,
    };
}
