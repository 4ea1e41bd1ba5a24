/*
 * Poses the arms, blows and jolts that play over a base pose. The Layers table names these
 * methods, and each call works out the angles afresh from the time since its state began and the
 * animator's parameters. Set, Arm and Leg overwrite angles or mix towards them, while Add offsets
 * what the pose already holds, so a helper that sets a bone has to run before anything is added to
 * it.
 */
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

internal static partial class Poses
{
    /// <summary>
    /// Serves both as the length of the blow's state in Layers and as the end of its Pulse, so a
    /// punch or kick is back at zero just as its state runs out.
    /// </summary>
    private const float BlowSeconds = 0.45f;
    private const float BlowLands = 0.16f;
    private const float JoltSeconds = 0.3f;

    private static void Aim(Pose pose, float time, Animator animator)
    {
        float pitch = animator.GetFloat(Motions.AimPitch);
        switch (GripOf(animator))
        {
            case Grip.Pistol:
                Face(pose, 0, pitch);
                // Raise and elbow add up to 90 in both arms, so the forearms are level at pitch 0.
                // A positive pitch aims down: 10 lowers the arms by 10 and tips the head to 10.
                pose.Arm(1, 82 - pitch, 8, spread: 0, inwards: 20);
                pose.Arm(-1, 74 - pitch, 16, spread: 0, inwards: 28);
                pose.Set(Bone.RightHand, 0, 0, 20);
                break;
            case Grip.LongGun:
                Face(pose, 35, pitch);
                pose.Arm(1, 25 - pitch, 95, spread: 0, inwards: 35);
                // Raise and elbow make 120 here, and turning the hand back by 30 levels the gun.
                // It comes after Arm, which straightens the hand.
                pose.Set(Bone.RightHand, 30);
                pose.Arm(-1, 68 - pitch, 18, spread: 0, inwards: 12);
                break;
            default:
                Face(pose, 14, 6);
                Guard(pose);
                break;
        }
    }

    /// <summary>Steadies the chest at a twist, whatever the hips do, with the head looking ahead.</summary>
    private static void Face(Pose pose, float twist, float pitch)
    {
        var hips = pose[(int)Bone.Hips];
        // The chest hangs from the hips, so their pitch and yaw are taken off: with the hips
        // turned 20, a twist of 35 needs only 15 here.
        pose.Set(Bone.Chest, -hips.X, twist - hips.Y);
        pose.Set(Bone.Head, pitch * 0.6f + 4, -twist);
    }

    private static void Guard(Pose pose)
    {
        pose.Arm(-1, 48, 100, inwards: 8);
        pose.Arm(1, 30, 122, inwards: 26);
    }

    private static void Carry(Pose pose, float time, Animator animator)
    {
        pose.Arm(1, -8, 78, spread: 10, inwards: 48);
        pose.Arm(-1, 24, 30, spread: 0, inwards: 22);
    }

    private static void HandsUp(Pose pose, float time, Animator animator)
    {
        float shake = animator.GetBool(Motions.Panic) ? 16 * MathF.Sin(time * 11) : 0;
        // Multiplying by side makes the arms shake in turn, one at 134 while the other is at 102.
        foreach (int side in Sides) pose.Arm(side, 118 + side * shake, 62, spread: 8, inwards: -48);
    }

    private static void Wave(Pose pose, float time, Animator animator)
    {
        pose.Arm(1, 10, 0, spread: 115);
        pose.Set(Bone.RightForearm, 0, 0, 48 + 24 * MathF.Sin(time * 8));
    }

    private static void Talk(Pose pose, float time, Animator animator)
    {
        pose.Add(Bone.Head, 4 * MathF.Sin(time * 5));
        pose.Arm(1, 14, 72 + 20 * MathF.Sin(time * 3.1f), inwards: 22 * MathF.Sin(time * 1.7f));
        pose.Arm(-1, 6, 48 + 26 * MathF.Sin(time * 2.3f), inwards: -12);
    }

    private static void Punch(Pose pose, float time, int side)
    {
        // Half way at 0.08 s, full at 0.16 s and half way back at about 0.3 s.
        float reach = Pulse(time, BlowLands, BlowSeconds);
        // Brings the striking shoulder forward: the twist goes from 14 to 58 for the left fist and
        // to -30 for the right.
        float twist = 14 - side * 44 * reach;
        Face(pose, twist, 0);
        Guard(pose);
        pose.Add(Bone.Chest, 12 * reach);
        pose.Shift += new Vector3(0, -0.03f, 0.14f) * reach;
        // The inwards angle takes the chest's twist out again, so the fist lands ahead, only 8
        // degrees across. The weight draws the arm out of the guard set above and back into it.
        pose.Arm(side, 98, 4, spread: 0, inwards: side * twist + 8, weight: reach);
    }

    private static void Kick(Pose pose, float time, Animator animator)
    {
        float reach = Pulse(time, BlowLands, BlowSeconds);
        Guard(pose);
        pose.Set(Bone.Hips, -22, -14, weight: reach);
        pose.Leg(-1, -16, 10, toes: 22, weight: reach);
        // The extra bend peaks at 55 half way and is gone at full reach, so the knee folds to 61
        // first and then snaps out to 6. The square root lifts the leg sooner than the body leans.
        pose.Leg(1, 74, 6 + 220 * reach * (1 - reach), toes: -50, weight: MathF.Sqrt(reach));
    }

    private static void Swing(Pose pose, float time, Animator animator)
    {
        // Stays at 1 after 0.22 s, so the follow-through is held until the state ends.
        float through = Ramp(time, 0.08f, 0.22f);
        Face(pose, 38 - 72 * through, 0);
        pose.Add(Bone.Chest, 16 * through);
        pose.Arm(1, 150 - 100 * through, 70 - 55 * through, spread: 10, inwards: 12 * through);
        pose.Set(Bone.RightHand, 50 * through);
        pose.Arm(-1, 25, 80);
    }

    private static void PickUp(Pose pose, float time, Animator animator)
    {
        // The drop matches the bent legs, which keeps the feet on the ground: 0.42 m of thigh at
        // 54 degrees and 0.41 m of shin at 36 lose about 0.25 m of height.
        pose.Shift = new Vector3(0, -0.25f, -0.1f);
        pose.Set(Bone.Hips, 0);
        pose.Set(Bone.Chest, 42, -14);
        pose.Arm(1, 78, 10);
        foreach (int side in Sides) pose.Leg(side, 54, 90, spread: 8);
    }

    private static void Recoil(Pose pose, float time, Animator animator)
    {
        float kick = Pulse(time, 0.03f, 0.2f);
        pose.Add(Bone.Chest, -4 * kick);
        pose.Add(Bone.RightForearm, -10 * kick);
        pose.Add(Bone.LeftForearm, -10 * kick);
    }

    private static void Flinch(Pose pose, float time, Animator animator)
    {
        float jolt = Pulse(time, 0.06f, JoltSeconds);
        pose.Add(Bone.Chest, -15 * jolt, 8 * jolt);
        pose.Add(Bone.Head, -16 * jolt);
    }

    private static void Land(Pose pose, float time, Animator animator)
    {
        float crouch = Pulse(time, 0.08f, JoltSeconds);
        pose.Shift -= Vector3.UnitY * 0.12f * crouch;
        pose.Add(Bone.Chest, 16 * crouch);
        foreach (var thigh in (ReadOnlySpan<Bone>)[Bone.LeftThigh, Bone.RightThigh])
        {
            // The three angles add up to zero, so the foot keeps its tilt while the leg folds. The
            // steps of 1 and 2 rely on Bone listing thigh, shin and foot in a row.
            pose.Add(thigh, -30 * crouch);
            pose.Add(thigh + 1, 60 * crouch);
            pose.Add(thigh + 2, -30 * crouch);
        }
    }
}
