/*
 * Each frame sets the light to its starting intensity less a random share of flickerIntensity.
 * With a base of 2 and a flicker of 0.5, the result lies between 1.5 and 2.
 */
namespace PortVarrow.Gameplay;

/// <summary>Makes the light on its object flicker below its own intensity.</summary>
public sealed class LightFlicker : Component
{
    private const float NoiseSpan = 1000;

    private Light _light = null!;

    public bool flicker { get; set; } = true;

    public float flickerIntensity { get; init; } = 0.5f;

    public float baseIntensity { get; private set; }

    protected override void OnCreate()
    {
        _light = Owner.Require<Light>();
        // Read before any frame changes the light, so the dimming does not build up.
        baseIntensity = _light.Intensity;
    }

    protected override void OnFrame()
    {
        if (!flicker) return;
        float noise = Maths.Clamp01(Noise.Perlin(Rng.Range(0, NoiseSpan), Clock.Time));
        _light.Intensity = baseIntensity - flickerIntensity + noise * flickerIntensity;
    }
}
