namespace PortVarrow.Gameplay;

public sealed record BikeSetting : DriveSetting
{
    public BikeSetting()
    {
        springs = 35000;
        dampers = 4000;
        stiffness = 1;
        (shiftCentre, maxSteerAngle) = (new Vector3(0, -0.6f, 0), 30);
        (shiftUpRPM, idleRPM) = (4000, 700);
    }

    /// <summary>The rider's body, which the camera watches after a crash.</summary>
    public SceneObject? bikerMan { get; init; }

    public IReadOnlyList<SceneObject> cameraSwitchView { get; init; } = [];

    /// <summary>The visible body. It alone leans and lifts its front; the rigid body stays upright.</summary>
    public required SceneObject MainBody { get; init; }

    /// <summary>The handlebar.</summary>
    public SceneObject? bikeSteer { get; init; }

    /// <summary>Degrees.</summary>
    public float maxWheelie { get; init; } = 30;

    public float speedWheelie { get; init; } = 20;

    /// <summary>What the grip is divided by, in the end, when braking under throttle.</summary>
    public float slipBrake { get; init; } = 3;

    public float bikePower { get; init; } = 120;

    /// <summary>Degrees of lean for each degree of steering.</summary>
    public float maxTurn { get; init; } = 1.5f;

    internal override float Power => bikePower;
}

public sealed record BikeWheels(BikeWheels.ConnectWheel wheels)
{
    public WheelSetting setting { get; init; } = new(Radius: 0.3f);

    /// <summary>Each axle carries its wheel, and moves with the suspension.</summary>
    public sealed record ConnectWheel(SceneObject wheelFront, SceneObject wheelBack, SceneObject AxleFront, SceneObject AxleBack);
}

public sealed record BikeLights(IReadOnlyList<Light> brakeLights);

public sealed record BikeSounds(
    SoundSource? IdleEngine = null,
    SoundSource? LowEngine = null,
    SoundSource? HighEngine = null,
    SoundSource? lowCrash = null,
    SoundSource? nitro = null,
    SoundSource? switchGear = null);

public sealed record BikeParticles(
    Template? brakeParticlePrefab = null, ParticleSystem? shiftParticle1 = null, ParticleSystem? shiftParticle2 = null);

/// <summary>Whether a motorbike reads the axes and keys, or what its own on-screen buttons wrote.</summary>
public enum ControlMode { simple = 1, touch = 2 }
