/*
 * Turns the state of the car and its wheel colliders into what is seen and heard, and changes
 * nothing in how it drives. Each frame poses the visible wheels, sets lamps and flames, and eases
 * the volumes of three sounds and the engine's pitch towards targets taken from the car. The rear
 * wheels also pass through RaiseDust, which sets their particles and returns a squeal that the
 * frame turns into volume. Collisions come in separately and set off one-shot sound and sparks.
 */
namespace PortVarrow.Kits;

/// <summary>What is seen and heard of a car of the car kit: wheels, lamps, dust, flames, engine, tyres and crashes.</summary>
public sealed class CarEffects : Component
{
    private const float SquealFromSlip = 0.5f;
    private const float DustFromSpeed = 4;
    private const float QuietestCrash = 2;
    private const float LoudestCrash = 18;
    private const float FollowRate = 14;

    private static readonly Color Smoke = Color.Hex(0xE6E6E6);

    /// <summary>
    /// Degrees turned by each wheel, kept between frames; its length limits WheelVisuals to four.
    /// </summary>
    private readonly float[] _spins = new float[4];

    public required CarController Car { get; init; }

    /// <summary>In the order of the car's wheels, and under the same parent.</summary>
    public required IReadOnlyList<SceneObject> WheelVisuals { get; init; }

    /// <summary>One for each rear wheel.</summary>
    public required IReadOnlyList<ParticleSystem> Dust { get; init; }

    /// <summary>The colour of the dust on loose ground, by the ground's tag.</summary>
    public required IReadOnlyDictionary<string, Color> LooseGround { get; init; }

    public required IReadOnlyList<ParticleSystem> Flames { get; init; }

    public required ParticleSystem Sparks { get; init; }

    public required SceneObject BrakeLamps { get; init; }

    public required SceneObject ReverseLamps { get; init; }

    public required SoundSource Engine { get; init; }

    public required SoundSource Squeal { get; init; }

    public required SoundSource Nitro { get; init; }

    public required SoundSource Crash { get; init; }

    protected override void OnFrame()
    {
        float follow = Maths.Approach(FollowRate, Clock.DeltaTime);
        float squeal = 0;
        for (int i = 0; i < WheelVisuals.Count; i++)
        {
            var (wheel, visual) = (Car.Wheels[i], WheelVisuals[i]);
            // One turn a minute is 6 degrees a second, so 60 rpm over 0.02 s adds 7.2 degrees. The
            // remainder keeps the angle small enough for a float to stay exact.
            _spins[i] = (_spins[i] + wheel.Rpm * 6 * Clock.DeltaTime) % 360;
            visual.LocalRotation = Rotations.FromEuler(_spins[i], wheel.SteerAngle, 0);
            visual.LocalPosition = wheel.Owner.LocalPosition + Vector3.UnitY * Math.Min(wheel.Lift, wheel.SuspensionDistance / 2);
            // Wheels 2 and 3 are the rear ones, hence Dust[0] and Dust[1]. The louder tyre sets
            // the squeal; the two are not added up.
            if (i >= 2) squeal = Math.Max(squeal, RaiseDust(wheel, Dust[i - 2]));
        }

        BrakeLamps.SetActive(Car.IsBraking || Car.IsHandbrakeOn);
        ReverseLamps.SetActive(Car.Throttle < 0);
        for (int i = 0; i < Flames.Count; i++) Flames[i].Emitting = Car.IsBoosting;
        // Standing in first gear gives 0.8 of the car's EnginePitch; full revs in fifth give 1.95.
        Engine.Pitch = Maths.Lerp(Engine.Pitch, Car.Handling.EnginePitch * (0.75f + 0.95f * Car.Revs + 0.05f * Car.Gear), follow);
        Engine.Volume = Maths.Lerp(Engine.Volume, 0.28f + 0.22f * Math.Abs(Car.Throttle), follow);
        Squeal.Volume = Maths.Lerp(Squeal.Volume, 0.35f * squeal, follow);
        Nitro.Volume = Maths.Lerp(Nitro.Volume, Car.IsBoosting ? 0.4f : 0, follow);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // Only the speed along the normal counts, so a long scrape past a wall is a weak blow.
        float blow = Math.Abs(Vector3.Dot(collision.RelativeVelocity, collision.Normal));
        if (blow < QuietestCrash || !Layers.Solid.Contains(collision.Collider.Owner.Layer)) return;
        Crash.PlayOneShot(Crash.Clip, Maths.Lerp(0.15f, 0.8f, blow / LoudestCrash));
        Sparks.Owner.Position = collision.Point;
        Sparks.Play();
    }

    /// <summary>Returns how loudly the tyre squeals, 0 to 1.</summary>
    private float RaiseDust(WheelCollider wheel, ParticleSystem dust)
    {
        // Cleared first, so that a wheel in the air or a slow car stops its dust on the early
        // return.
        dust.Emitting = false;
        if (wheel.Hit is not { } hit || Car.Body.Velocity.Length() < DustFromSpeed) return 0;
        bool loose = LooseGround.TryGetValue(hit.Collider.Tag, out var colour);
        // A sideways slip of 0.8 gives 0.3; the handbrake counts as a full slide whatever the
        // slip.
        float sliding = Car.IsHandbrakeOn ? 1 : Maths.Clamp01(Math.Abs(hit.SidewaysSlip) - SquealFromSlip);
        (dust.Emitting, dust.Tint) = (loose || sliding > 0, loose ? colour : Smoke);
        return loose ? 0 : sliding;
    }
}
