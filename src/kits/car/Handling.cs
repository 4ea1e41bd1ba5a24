namespace PortVarrow.Kits;

/// <summary>How a car of the car kit drives. The defaults are a saloon's.</summary>
public sealed record Handling
{
    /// <summary>Kilograms.</summary>
    public float Mass { get; init; } = 1400;

    /// <summary>Metres a second, without nitro.</summary>
    public float TopSpeed { get; init; } = 36;

    /// <summary>Metres a second squared, from rest; it fades towards the top speed.</summary>
    public float Acceleration { get; init; } = 8.5f;

    /// <summary>Metres a second squared.</summary>
    public float Braking { get; init; } = 13;

    /// <summary>The hardest cornering, in g.</summary>
    public float Grip { get; init; } = 1.5f;

    /// <summary>Degrees of full lock.</summary>
    public float SteerAngle { get; init; } = 36;

    /// <summary>How often a second the body would bounce: lower is softer.</summary>
    public float Bounce { get; init; } = 1.6f;

    /// <summary>The suspension's travel in metres.</summary>
    public float Travel { get; init; } = 0.26f;

    /// <summary>
    /// The centre of mass above the road, in metres. Keep it well under half the track over the grip, or the car tips.
    /// </summary>
    public float CentreHeight { get; init; } = 0.3f;

    public float EnginePitch { get; init; } = 1;
}
