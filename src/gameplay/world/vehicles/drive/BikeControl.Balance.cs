/*
 * Handles the motorbike's lean, wheelie and recovery from a fall. Each frame ResetBike first
 * counts how long it has lain tilted at low speed, then Lean poses MainBody and the handlebar from
 * the steer, shifting and crash values of the physics step. Wheelie also feeds back into that
 * step: TouchGround treats the front wheel as lifted while it isn't 0.
 */
using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

public sealed partial class BikeControl
{
    private const float FallenTilt = 35;
    private const float ResetAfterSeconds = 4;
    private const float ResetLift = 5;

    private Quaternion SteerRotation;
    private float steer2;
    private float resetTime;

    /// <summary>The lean in degrees, positive to the left.</summary>
    public float MotorRotation { get; private set; }

    /// <summary>Degrees.</summary>
    public float Wheelie { get; private set; }

    /// <summary>Sets a motorbike that has lain tilted for a while back on its wheels.</summary>
    public void ResetBike()
    {
        if (speed >= 5 || myRigidbody.IsKinematic || !CarController.AutoReset) return;
        // Up.Y is the cosine of the tilt: 40 degrees gives 0.77, below the 0.82 of 35 degrees, and
        // counts as fallen.
        bool fallen = Owner.Up.Y < MathF.Cos(FallenTilt * Maths.Deg2Rad);
        resetTime = fallen ? resetTime + Clock.DeltaTime : 0;
        if (resetTime >= ResetAfterSeconds) ResetCarPosition();
    }

    public void ResetCarPosition()
    {
        // Kinematic during the lift, so physics doesn't work against the tween and ResetBike
        // doesn't start a second one.
        Owner.TweenPosition(Owner.Position + Vector3.UnitY * ResetLift, 0.25f)
            .OnStart(() => myRigidbody.IsKinematic = true)
            .OnComplete(() => myRigidbody.IsKinematic = false);
        Owner.TweenRotation(Rotations.FromYaw(Owner.Yaw), 0.35f);
        resetTime = 0;
    }

    // The body's roll lock is what holds it upright.
    private void Lean()
    {
        float seconds = Clock.DeltaTime;
        steer2 = Maths.LerpAngle(steer2, -bikeSetting.maxSteerAngle * steer, 10 * seconds);
        // With the default settings, a steer of 1 takes steer2 to -30, and so the lean to 22.5
        // degrees right at speed 50 and 45 from 100 on.
        MotorRotation = Maths.LerpAngle(MotorRotation, steer2 * bikeSetting.maxTurn * Maths.Clamp01(speed / 100), 5 * seconds);
        bikeSetting.bikeSteer?.LocalRotation = SteerRotation * Rotations.FromYaw(wheels[0].collider.SteerAngle);

        // By default nitro raises the front by 20 degrees a second at speed 50 but 10 at 100;
        // without nitro it drops by 52 a second.
        float rate = shifting ? bikeSetting.speedWheelie / (speed / 50) : -bikeSetting.speedWheelie * 2 * 1.3f;
        Wheelie = crash ? 0 : Math.Clamp(Wheelie + rate * seconds, 0, bikeSetting.maxWheelie);
        bikeSetting.MainBody.LocalRotation = crash ? Quaternion.Identity : Rotations.FromEuler(-Wheelie, 0, MotorRotation);
    }
}
