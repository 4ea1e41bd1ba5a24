namespace PortVarrow.Gameplay;

/// <summary>
/// What the tuning of a car and of a motorbike have in common. Torques are in newton metres, speeds in speed figures.
/// </summary>
public abstract record DriveSetting
{
    public IReadOnlyList<HitGround> hitGround { get; init; } = [];

    public float springs { get; init; }

    public float dampers { get; init; }

    /// <summary>The engine's torque while nitro burns.</summary>
    public float shiftPower { get; init; } = 150;

    public float brakePower { get; init; } = 8000;

    /// <summary>The centre of mass.</summary>
    public Vector3 shiftCentre { get; init; }

    public float maxSteerAngle { get; init; }

    public float shiftDownRPM { get; init; } = 1500;

    public float shiftUpRPM { get; init; }

    public float idleRPM { get; init; }

    public float stiffness { get; init; }

    public bool automaticGear { get; init; } = true;

    /// <summary>The ratios, reverse first.</summary>
    public IReadOnlyList<float> gears { get; init; } = [-10, 9, 6, 4.5f, 3, 2.5f];

    public float LimitBackwardSpeed { get; init; } = 60;

    public float LimitForwardSpeed { get; init; } = 220;

    internal abstract float Power { get; }
}

/// <summary>How wheels sound and what they throw up on ground with a certain tag.</summary>
public sealed record HitGround
{
    public string tag { get; init; } = "street";

    /// <summary>Loose ground: merely rolling on it raises dust and sound.</summary>
    public bool grounded { get; init; }

    public SoundClip? brakeSound { get; init; }

    public SoundClip? groundSound { get; init; }

    public Color brakeColor { get; init; } = Color.White;
}

/// <param name="Weight">Kilograms.</param>
/// <param name="Distance">The suspension's travel in metres.</param>
public sealed record WheelSetting(float Radius = 0.4f, float Weight = 1000, float Distance = 0.2f);
