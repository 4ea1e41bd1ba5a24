/*
 * Describes a person's animation as a table and supplies the helpers that the pose methods share.
 * Layers pairs each pose method with the condition, rate, length and fade under which an Animator
 * plays it, and Figures.Dress gives the same table to each figure. That sharing works because the
 * pose methods hold no state and take all they need from their arguments. Ramp and Pulse shape
 * time into weights from 0 to 1, and Arm and Leg turn limb angles into bone rotations through Set.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>
/// The animation of a person. Angles are degrees: positive pitch swings a limb back, bends a knee and leans the
/// chest forward; positive roll lifts a limb to the right.
/// </summary>
internal static partial class Poses
{
    /// <summary>
    /// At or below this speed the figure counts as standing, so tiny drifts do not start the steps.
    /// </summary>
    private const float SlowestWalk = 0.2f;

    /// <summary>
    /// Order within a layer matters: Idle accepts any animator, so it has to stay last, and Sit and
    /// Fall stand before Move so that speed alone does not make a seated or airborne figure walk.
    /// States without a condition are the timed ones, which have a Duration instead.
    /// </summary>
    public static readonly AnimationLayer[] Layers =
    [
        new(0,
            new AnimationState("Sit", Sit) { When = Flag(Motions.Sitting) },
            new AnimationState("Fall", Fall) { When = Flag(Motions.Airborne) },
            new AnimationState("Move", Move) { When = IsMoving, Rate = Cadence },
            new AnimationState("Stance", Stance) { When = Flag(Motions.Aiming) },
            new AnimationState("Idle", Idle) { When = _ => true, Fade = 0.25f }),
        new(1,
            new AnimationState("Aim", Aim) { When = Flag(Motions.Aiming), Fade = 0.12f },
            new AnimationState("Hands Up", HandsUp) { When = Either(Motions.HandsUp, Motions.Panic) },
            new AnimationState("Carry", Carry) { When = animator => GripOf(animator) == Grip.LongGun },
            new AnimationState("Wave", Wave) { When = Either(Motions.Waving, TriggerAnimator.Parameter) },
            new AnimationState("Talk", Talk) { When = Flag(Motions.Talking) }),
        new(Motions.ActionLayer,
            new AnimationState(Motions.Jab, (pose, time, _) => Punch(pose, time, -1)) { Duration = BlowSeconds, Fade = 0.1f },
            new AnimationState(Motions.Cross, (pose, time, _) => Punch(pose, time, 1)) { Duration = BlowSeconds, Fade = 0.1f },
            new AnimationState(Motions.Kick, Kick) { Duration = BlowSeconds, Fade = 0.1f },
            new AnimationState(Motions.Swing, Swing) { Duration = BlowSeconds },
            new AnimationState(Motions.PickUp, PickUp) { Duration = 0.35f, Fade = 0.25f }),
        new(Motions.JoltLayer,
            new AnimationState(Motions.Recoil, Recoil) { Duration = JoltSeconds, Fade = 0.03f },
            new AnimationState(Motions.Flinch, Flinch) { Duration = JoltSeconds, Fade = 0.03f },
            new AnimationState(Motions.Land, Land) { Duration = JoltSeconds, Fade = 0.08f }),
        new(7, new AnimationState("Die", Die) { When = Flag(Motions.Dead) }),
        new(Motions.VehicleLayer,
            new AnimationState("Drive Car", DriveCar) { When = Flag(Motions.DriveCar) },
            new AnimationState("Drive Bike", DriveBike) { When = Flag(Motions.DriveBike), Fade = 0.25f }),
    ];

    /// <summary>
    /// Captures only the name, so the parameter is read anew at each check.
    /// </summary>
    private static Func<Animator, bool> Flag(string name) => animator => animator.GetBool(name);

    private static Func<Animator, bool> Either(string one, string other) => animator => animator.GetBool(one) || animator.GetBool(other);

    /// <summary>
    /// The absolute value lets walking backwards count as moving.
    /// </summary>
    private static bool IsMoving(Animator animator) => Math.Abs(animator.GetFloat(Motions.Speed)) > SlowestWalk;

    /// <summary>
    /// The grip is kept as a float parameter, and the cast to int drops any fraction before it
    /// becomes a Grip.
    /// </summary>
    private static Grip GripOf(Animator animator) => (Grip)(int)animator.GetFloat(Motions.Grip);

    /// <summary>Eases from 0 at <paramref name="start"/> to 1 at <paramref name="end"/>.</summary>
    private static float Ramp(float time, float start, float end) => Maths.SmoothStep(0, 1, Maths.InverseLerp(start, end, time));

    /// <summary>Rises from 0 to 1 at <paramref name="peak"/> and is 0 again at <paramref name="end"/>.</summary>
    private static float Pulse(float time, float peak, float end) => Ramp(time, 0, peak) - Ramp(time, peak, end);

    /// <summary>
    /// Mixes each angle from what the pose holds towards the new one: a weight of 1 replaces it, 0
    /// leaves it, and 0.5 takes a knee from 26 to 18 when asked for 10.
    /// </summary>
    private static void Set(this Pose pose, Bone bone, float pitch, float yaw = 0, float roll = 0, float weight = 1) =>
        pose[(int)bone] = Vector3.Lerp(pose[(int)bone], new Vector3(pitch, yaw, roll), weight);

    private static void Add(this Pose pose, Bone bone, float pitch, float yaw = 0, float roll = 0) =>
        pose[(int)bone] += new Vector3(pitch, yaw, roll);

    /// <param name="side">-1 for the left arm, 1 for the right.</param>
    /// <param name="raise">Forwards from hanging.</param>
    /// <param name="spread">Away from the body.</param>
    /// <param name="inwards">About the vertical, across the chest.</param>
    private static void Arm(this Pose pose, int side, float raise, float elbow, float spread = 6, float inwards = 0, float weight = 1)
    {
        var arm = side < 0 ? Bone.LeftArm : Bone.RightArm;
        // Raise is negated because positive pitch swings a limb back. Side mirrors the other two
        // angles, so a spread of 6 becomes a roll of -6 on the left and 6 on the right.
        pose.Set(arm, -raise, -side * inwards, side * spread, weight);
        pose.Set(arm + 1, -elbow, weight: weight);
        // Straightens the hand, so a caller that wants it bent must set it after calling Arm.
        pose.Set(arm + 2, 0, weight: weight);
    }

    /// <param name="toes">How far the foot points down from level.</param>
    private static void Leg(this Pose pose, int side, float raise, float knee, float spread = 1.5f, float toes = 0, float weight = 1)
    {
        var thigh = side < 0 ? Bone.LeftThigh : Bone.RightThigh;
        // The fixed yaw turns each foot 3 degrees outwards.
        pose.Set(thigh, -raise, side * 3, side * spread, weight);
        pose.Set(thigh + 1, knee, weight: weight);
        // Undoes the thigh and knee so that the sole is level when the hips are: raise 86 and knee
        // 82 leave the shin at -4, and the foot gets 4. Toes then tilt it from there.
        pose.Set(thigh + 2, raise - knee + toes, weight: weight);
    }
}
