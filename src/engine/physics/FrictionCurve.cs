namespace PortVarrow.Engine;

/// <summary>How a tyre's grip along one axis depends on its slip: it rises to the extremum, then eases to the asymptote.</summary>
public record struct FrictionCurve(
    float ExtremumSlip, float ExtremumValue, float AsymptoteSlip, float AsymptoteValue, float Stiffness)
{
    private const float GreatestStiffness = 100;
    private const float GreatestGrip = 2;

    /// <summary>The friction coefficient. A tyre slower than 1 m/s holds with its best grip, so that nothing creeps.</summary>
    internal readonly float Grip(float slip, float speed)
    {
        float rise = slip / ExtremumSlip;
        float value = rise <= 1
            ? ExtremumValue * rise * (2 - rise)
            : Maths.SmoothStep(
                ExtremumValue, Math.Min(AsymptoteValue, ExtremumValue), Maths.InverseLerp(ExtremumSlip, AsymptoteSlip, slip));
        return Math.Min(Maths.Lerp(ExtremumValue, value, speed - 1) * Math.Min(Stiffness, GreatestStiffness), GreatestGrip);
    }
}
