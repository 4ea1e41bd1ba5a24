/*
 * Holds a car's tuning and the scene objects, lights, sounds and particles that belong to it, as
 * plain data without behaviour. CarSetting fills in what DriveSetting leaves open and hands
 * carPower on as Power.
 */
namespace PortVarrow.Gameplay;

public sealed record CarSetting : DriveSetting
{
    /// <summary>
    /// An object initialiser runs after this, so a value given for a single car replaces the
    /// default here.
    /// </summary>
    public CarSetting()
    {
        springs = 25000;
        dampers = 1500;
        stiffness = 2;
        (shiftCentre, maxSteerAngle) = (new Vector3(0, -0.8f, 0), 25);
        (shiftUpRPM, idleRPM) = (2500, 500);
    }

    /// <summary>The steering wheel.</summary>
    public SceneObject? carSteer { get; init; }

    public float carPower { get; init; } = 120;

    internal override float Power => carPower;
}

public sealed record CarWheels(CarWheels.ConnectWheel wheels, WheelSetting setting)
{
    public sealed record ConnectWheel(SceneObject frontRight, SceneObject frontLeft, SceneObject backRight, SceneObject backLeft)
    {
        /// <summary>
        /// With both flags left as they are, the front and back wheels are all marked as driven;
        /// rear-wheel drive needs this one false.
        /// </summary>
        public bool frontWheelDrive { get; init; } = true;

        public bool backWheelDrive { get; init; } = true;
    }
}

public sealed record CarLights(IReadOnlyList<Light> brakeLights, IReadOnlyList<Light> reverseLights);

/// <summary>
/// A sound left out is null, so check before playing it.
/// </summary>
public sealed record CarSounds(
    SoundSource? IdleEngine = null,
    SoundSource? crash = null,
    SoundSource? horn = null,
    SoundSource? nitro = null,
    SoundSource? closeDoor = null,
    SoundSource? openDoor = null);

/// <param name="brakeParticlePerfab">An object with a particle system; without it there are no ground effects.</param>
/// <param name="shiftParticle1">A nitro flame, like the second.</param>
public sealed record CarParticles(
    Template? brakeParticlePerfab = null, ParticleSystem? shiftParticle1 = null, ParticleSystem? shiftParticle2 = null);
