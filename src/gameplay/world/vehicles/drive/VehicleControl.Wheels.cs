/*
 * Builds the car's four wheels and gives them grip, brakes and ground effects on each physics
 * step. Grip is the set stiffness divided by slip plus slip2: slip comes from the car's own
 * driving and crashes, slip2 from contact with other cars. Collision callbacks write slip2 on the
 * other car, and LoosenAfterCrash fades it. StepWheel must run before TurnEngine, which relies on
 * its nitro result and may override its brake torque, and Steer follows last.
 */
using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

public sealed partial class VehicleControl
{
    private const float CoastingBrake = 1000;
    private const float AirborneWheelPull = 5000;
    private const float CrashSpeedLoss = 10;
    private const float GreatestSlip = 10;

    /// <summary>
    /// Starts below zero so that the first step can't pass for a crash.
    /// </summary>
    private float lastSpeed = -10;

    /// <summary>The grip lost by touching another car of the kit.</summary>
    public float slip2 { get; private set; }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (carSounds.crash is { IsPlaying: false } crash)
        {
            // The speed from before the step is used because the impact has already changed the
            // present one. 2 m/s gives 0.2.
            crash.Volume = Math.Clamp(myRigidbody.VelocityBeforeStep.Length() / 10, 0.1f, 0.25f);
            crash.Play();
        }

        if (collision.Other.Get<VehicleControl>() is not { } other) return;
        other.slip2 = Math.Min(collision.RelativeVelocity.Length(), GreatestSlip);
        // Halves the spin and turns pitch and roll back the other way, and the next line halves
        // vertical speed, to keep cars from tumbling or being thrown up.
        myRigidbody.AngularVelocity *= new Vector3(-0.5f, 0.5f, -0.5f);
        myRigidbody.Velocity *= new Vector3(1, 0.5f, 1);
    }

    /// <summary>
    /// Lasting contact holds slip2 at 2, just short of the sluggish steering in Steer, which needs
    /// more than 2. Once apart, it fades in about 20 steps.
    /// </summary>
    protected override void OnCollisionStay(Collision collision) => collision.Other.Get<VehicleControl>()?.slip2 = 2;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == TagNames.Water && Status == VehicleStatus.Player) Scenery.Load(Scenery.Current.Name);
    }

    private void MakeWheels()
    {
        var (visuals, setting) = carWheels;
        // Keep a front wheel first: TwoWheelLooks reads its steering and spin from index 0.
        wheels =
        [
            MakeWheel(visuals.frontRight, visuals.frontRight, setting, isFront: true, visuals.frontWheelDrive),
            MakeWheel(visuals.frontLeft, visuals.frontLeft, setting, isFront: true, visuals.frontWheelDrive),
            MakeWheel(visuals.backRight, visuals.backRight, setting, isFront: false, visuals.backWheelDrive),
            MakeWheel(visuals.backLeft, visuals.backLeft, setting, isFront: false, visuals.backWheelDrive),
        ];
        foreach (var wheel in wheels)
        {
            var collider = wheel.collider;
            collider.ForwardFriction = collider.ForwardFriction with
            {
                AsymptoteValue = 5000,
                ExtremumSlip = 2,
                AsymptoteSlip = 20,
            };
            collider.SidewaysFriction = collider.SidewaysFriction with { AsymptoteValue = 7500, AsymptoteSlip = 2 };
            SetFriction(collider, carSetting.stiffness);
            if (!wheel.IsFront) collider.Owner.Add(new WheelSkidmarks { SlipScale = 0.6f });
        }
    }

    private void LoosenAfterCrash()
    {
        // Losing more than 10 in one step counts as a crash: from 90 to 70, slip becomes 6. Needs
        // the speed measured in this step.
        if (speed < lastSpeed - CrashSpeedLoss && slip < GreatestSlip) slip = lastSpeed / 15;
        lastSpeed = speed;
        slip2 = Maths.MoveTowards(slip2, 0, 0.1f);
    }

    private void StepWheel(WheelComponent wheel)
    {
        var collider = wheel.collider;
        if (IsBraked(wheel))
        {
            BrakeHard(wheel, slipUnderThrottle: 5);
        }
        else if (!brake)
        {
            collider.BrakeTorque = accel == 0 || NeutralGear ? CoastingBrake : 0;
            // Moves 2% towards the target for each wheel. A larger slip means less grip, so
            // steering hard above 100 loosens the car, while standing still makes it grip firmly.
            slip = Maths.Lerp(slip, speed > 100 ? Math.Abs(steer) + 1 : speed > 0 ? 1.5f : 0.01f, 0.02f);
        }

        SetFriction(collider, carSetting.stiffness / (slip + slip2));
        UseNitro(Math.Abs(steer) < 0.2f, carSounds.nitro, 0.25f, carParticles.shiftParticle1, carParticles.shiftParticle2);
        wheel.rotation2 = Maths.Lerp(wheel.rotation2, collider.SteerAngle, 0.1f);
        if (collider.Hit is { } hit)
        {
            ShowGround(wheel, hit, carParticles.brakeParticlePerfab, rollingVolume: 0.2f, skidVolume: 0.3f);
            // Positive lift is cut to 0, so the visual never rises above its rest position.
            wheel.axle.LocalPosition = wheel.startPos + Vector3.UnitY * Math.Min(collider.Lift, 0);
        }
        else
        {
            wheel.Particle?.Fade();
            wheel.axle.LocalPosition = wheel.startPos - Vector3.UnitY * collider.SuspensionDistance;
            // Added for each wheel off the ground, to bring the car down sooner.
            myRigidbody.AddForce(-Vector3.UnitY * AirborneWheelPull);
        }
    }

    private void SetFriction(WheelCollider collider, float stiffness)
    {
        collider.ForwardFriction = collider.ForwardFriction with { Stiffness = stiffness };
        collider.SidewaysFriction = collider.SidewaysFriction with
        {
            Stiffness = stiffness,
            ExtremumSlip = Math.Abs(steer) + 0.3f,
            ExtremumValue = Math.Clamp(collider.SidewaysFriction.ExtremumValue * speed / 50, 1, 3),
        };
    }

    /// <summary>
    /// With the handbrake on or after a hard hit, the angle closes only 2% of the gap per step, so
    /// the driver can't correct at once.
    /// </summary>
    private void Steer(WheelComponent wheel) => wheel.collider.SteerAngle = brake || slip2 > 2
        ? Maths.Lerp(wheel.collider.SteerAngle, steer * wheel.maxSteer, 0.02f)
        : SteerAngleOf(wheel);
}
