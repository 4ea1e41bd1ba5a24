/*
 * Feeds the rider's animator from the motorbike's speed, steering and ground contact, and ends a
 * crash. While CrashTimer runs, OnFrame stops early and leaves the figure alone. Once it is 0,
 * Remount runs in every frame, but moves the rider or the motorbike only if they are out of place
 * or crash is still set. Whoever sets crash must therefore start CrashTimer too, or the next frame
 * ends the crash.
 */
using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>The rider of the motorbike above it: it animates him, and puts him and the motorbike back after a crash.</summary>
public sealed class BikeAnimation : Component
{
    private const float SteerFromSpeed = 50;
    private const float GroundedGrace = 0.2f;
    private const float RecoveryPush = 10000;

    private BikeControl _bike = null!;
    private Figure _figure = null!;
    private Ragdoll? _ragdoll;
    private (Vector3 Position, Quaternion Rotation) _seatedPose;
    private float _steer;
    private float _airTime;

    public required IKPoints IKPoints { get; init; }

    /// <summary>Seconds that a crash is meant to last.</summary>
    public float RestTime { get; init; } = 5;

    /// <summary>While above 0, the rider is left as he is.</summary>
    public float CrashTimer { get; set => field = Math.Min(value, RestTime); }

    protected override void OnCreate()
    {
        _bike = Owner.GetInParents<BikeControl>()!;
        _figure = Owner.Require<Figure>();
        _ragdoll = Owner.Get<Ragdoll>();
        // Local to the parent at creation, yet Remount applies it under MainBody, so the rider has
        // to start out as a child of MainBody.
        _seatedPose = (Owner.LocalPosition, Owner.LocalRotation);
        _figure.Animator.SetBool(Motions.DriveBike, true);
        _figure.Animator.Snap();
        var (rightHand, leftHand, rightFoot, leftFoot) = IKPoints;
        Owner.Add(new LimbPins
        {
            Figure = _figure,
            RightHand = rightHand,
            LeftHand = leftHand,
            RightFoot = rightFoot,
            LeftFoot = leftFoot,
        });
    }

    protected override void OnFrame()
    {
        CrashTimer = Maths.MoveTowards(CrashTimer, 0, Clock.DeltaTime);
        if (CrashTimer > 0) return;
        Remount();

        // Contact lost for up to 0.2 seconds still counts as grounded for the animator, so small
        // bumps don't trigger the airborne pose.
        _airTime = _bike.grounded ? 0 : _airTime + Clock.DeltaTime;
        // At speed 50 or less, or off the ground, the rider straightens up: a steer of 1 fades to
        // 0 in a tenth of a second.
        _steer = _bike.speed > SteerFromSpeed && _bike.grounded ? _bike.steer : Maths.MoveTowards(_steer, 0, 10 * Clock.DeltaTime);
        var animator = _figure.Animator;
        // Gear 0 is reverse. The speed is negated there, so that the animator can tell rolling
        // back from riding forward.
        animator.SetFloat("speed", _bike.currentGear == 0 && _bike.Backward ? -_bike.speed : _bike.speed);
        animator.SetFloat("right", _steer);
        animator.SetBool("grounded", _airTime <= GroundedGrace);
    }

    private void Remount()
    {
        _figure.Animator.Enabled = true;
        _ragdoll?.Stiffen();
        if (Owner.Parent != _bike.bikeSetting.MainBody)
        {
            Owner.SetParent(_bike.bikeSetting.MainBody);
            (Owner.LocalPosition, Owner.LocalRotation) = _seatedPose;
        }

        // Past this point runs once per crash, since the flag is cleared at the end. Clearing it
        // also lets the next physics step lock the roll and enable the wheel colliders again.
        if (!_bike.crash) return;
        _bike.myRigidbody.AddForce(Vector3.UnitY * RecoveryPush);
        _bike.Owner.Rotation = Rotations.FromYaw(_bike.Owner.Yaw);
        _bike.crash = false;
    }
}

/// <summary>The grips and the pegs.</summary>
public sealed record IKPoints(SceneObject rightHand, SceneObject leftHand, SceneObject rightFoot, SceneObject leftFoot);
