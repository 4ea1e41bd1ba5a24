/*
 * Poses the whole body for standing, moving, falling, sitting, dying and driving. Each method is a
 * function of time and the animator's parameters and keeps nothing between calls. Time is in
 * seconds except in Move, where Layers sets Cadence as the rate and one unit is a full pair of
 * steps. Getting on and off vehicles is driven by one value, seated, which runs from 0 for
 * standing to 1 for seated.
 */
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

internal static partial class Poses
{
    /// <summary>
    /// Left and right as factors that mirror an angle. Layers must not read this while it is being
    /// initialised, since the order of static fields across the declarations of a partial class is
    /// undefined.
    /// </summary>
    private static readonly int[] Sides = [-1, 1];

    /// <summary>Pairs of steps a second. It follows the ground covered, which keeps the feet from sliding.</summary>
    private static float Cadence(Animator animator)
    {
        float speed = animator.GetFloat(Motions.Speed);
        return speed / CharacterMotor.StrideAt(speed);
    }

    private static void Idle(Pose pose, float time, Animator animator)
    {
        float breath = MathF.Sin(time * 1.9f);
        // Two slow waves multiplied drift without an obvious beat, and the head stays near the
        // middle for much of the time.
        float glance = MathF.Sin(time * 0.5f) * MathF.Sin(time * 0.23f);
        pose.Shift = new Vector3(0.008f * MathF.Sin(time * 0.7f), -0.008f, 0);
        pose.Set(Bone.Chest, breath, glance * 4);
        // The pitch cancels the chest's, so breathing does not make the head nod.
        pose.Set(Bone.Head, -breath, glance * 22);
        foreach (int side in Sides)
        {
            pose.Arm(side, -3, 15 + breath * 2, spread: 8 + breath);
            // Gives 6 for the left leg and 0 for the right, so the figure rests on its right leg.
            pose.Leg(side, 3 - side * 3, 6, spread: 4);
        }
    }

    /// <summary>Feet apart and knees loose, to fight.</summary>
    private static void Stance(Pose pose, float time, Animator animator)
    {
        pose.Shift = new Vector3(0, -0.05f, 0);
        pose.Leg(-1, 26, 26, spread: 5);
        pose.Leg(1, -6, 20, spread: 7);
    }

    private static void Move(Pose pose, float time, Animator animator)
    {
        float speed = Math.Abs(animator.GetFloat(Motions.Speed));
        // Run and sprint are blended in over the walk, not switched: at 2.7 run is one half and
        // sprint still 0. The terms below without either factor are the plain walk.
        float run = Ramp(speed, 1.8f, 3.6f);
        float sprint = Ramp(speed, 4.2f, 6.5f);
        float stride = Maths.Lerp(10, 26, speed / 1.4f) + 11 * run + 10 * sprint;
        float phase = time * MathF.Tau;
        float swing = MathF.Sin(phase);
        float strafe = animator.GetFloat(Motions.StrafeAngle);

        // A walker dips when the legs are apart; a runner is in the air then.
        pose.Shift = Vector3.UnitY * (Maths.Lerp(-0.045f, 0.06f, run) * swing * swing - 0.065f * run);
        // The hips turn towards the direction of travel and the chest turns back by the same
        // angle, so a strafing figure still faces ahead.
        pose.Set(Bone.Hips, 4 * run + 4 * sprint, strafe - 6 * swing);
        pose.Set(Bone.Chest, 2 + 6 * run + 7 * sprint, (11 + 7 * run) * swing - strafe);
        // Hips and chest together yaw by (5 + 7 * run) * swing, and this takes exactly that off,
        // so the head does not sway with the steps.
        pose.Set(Bone.Head, -7 * run - 8 * sprint, -(5 + 7 * run) * swing);
        foreach (int side in Sides)
        {
            float forward = side * swing;
            // Above zero only for the half cycle in which this leg travels forwards, and slightly
            // early, so that the foot clears the ground. The floor of 0 also keeps the square root
            // below valid.
            float lift = Math.Max(0, side * MathF.Cos(phase + 0.45f));
            float knee = 6 + 20 * run + (52 + 28 * run + 18 * sprint) * lift * MathF.Sqrt(lift);
            // The toes push off behind and lift ahead: with a knee of 6, the foot points 18 down
            // at the back of the step and 12 up at the front.
            pose.Leg(side, 5 + 13 * run + stride * forward, knee, toes: knee * 0.5f * (1 - forward) - 12 * forward);
            // The minus sign swings each arm against the leg on its own side.
            pose.Arm(side, -stride * (0.8f + 0.25f * run) * forward - 8 * run, 18 + 62 * run - 12 * forward, spread: 7 + 4 * run);
        }
    }

    private static void Fall(Pose pose, float time, Animator animator)
    {
        // 0 while rising at 3 or more, one half when dropping at 1, and 1 from a drop of 5.
        float falling = Ramp(-animator.GetFloat(Motions.VerticalSpeed), -3, 5);
        // Starts only after 0.7 s in the air, so short jumps do not flail.
        float flail = MathF.Sin(time * 9) * 16 * Ramp(time, 0.7f, 1.3f);
        pose.Set(Bone.Chest, 10 - 8 * falling);
        pose.Leg(-1, 62 - 34 * falling + flail, 85 - 50 * falling, toes: 20);
        pose.Leg(1, -12 + 20 * falling - flail, 55 - 15 * falling, toes: 50);
        pose.Arm(-1, -30 + 40 * falling - flail, 45, spread: 22 + 42 * falling);
        pose.Arm(1, 55 - 40 * falling + flail, 65, spread: 16 + 46 * falling);
    }

    private static void Sit(Pose pose, float time, Animator animator)
    {
        // Lowers the hips to the root's own height, so the root has to be placed at the seat and
        // not on the floor.
        pose.Shift = -Vector3.UnitY * Skeleton.HipHeight;
        pose.Set(Bone.Chest, 3 + MathF.Sin(time * 1.9f));
        pose.Set(Bone.Head, 0, 14 * MathF.Sin(time * 0.4f));
        foreach (int side in Sides)
        {
            pose.Leg(side, 86, 82);
            pose.Arm(side, 14, 52, inwards: 22);
        }
    }

    /// <summary>The knees give, then the figure goes over on its back.</summary>
    private static void Die(Pose pose, float time, Animator animator)
    {
        float buckle = Pulse(time, 0.3f, 0.85f);
        float topple = Maths.Clamp01(time / 0.6f);
        // Squaring makes the body gather speed as it goes over: half way through the 0.6 s it has
        // toppled by only a quarter.
        topple *= topple;
        float bounce = 0.05f * Pulse(time - 0.6f, 0.09f, 0.24f);
        // Ends with the hips 0.13 above the ground. The buckle's drop fades out as the topple
        // takes over, or the two would add up and sink the body. Every term settles, so the last
        // pose holds while the state lasts.
        pose.Shift = new Vector3(0, (0.13f - Skeleton.HipHeight) * topple - 0.14f * buckle * (1 - topple) + bounce, -0.35f * topple);
        pose.Set(Bone.Hips, -90 * topple, 12 * topple);
        pose.Set(Bone.Chest, 24 * buckle);
        pose.Set(Bone.Head, 20 * buckle, 38 * Ramp(time, 0.5f, 0.9f));
        pose.Leg(-1, 40 * buckle, 62 * buckle, spread: 12 * topple, toes: 20 * topple);
        pose.Leg(1, 24 * buckle + 22 * topple, 50 * buckle + 46 * topple, spread: 8 * topple, toes: 40 * topple);
        pose.Arm(-1, 55 * buckle - 6, 12, spread: 10 + 38 * topple);
        pose.Arm(1, 70 * buckle - 6, 16, spread: 10 + 105 * topple);
    }

    private static void DriveCar(Pose pose, float time, Animator animator)
    {
        int status = (int)animator.GetFloat(Motions.CarStatus);
        // Statuses 1 and 6 stand, 2 sits down, 5 gets up, and any other counts as seated.
        float seated = status switch
        {
            1 or 6 => 0,
            2 => Ramp(time, 0.1f, 0.8f),
            5 => 1 - Ramp(time, 0.25f, 0.55f),
            _ => 1,
        };
        pose.Shift = -Vector3.UnitY * Skeleton.HipHeight * seated;
        pose.Set(Bone.Hips, -12 * seated);
        // The product is 0 at both ends and 0.25 half way, so the chest ducks to 36.5 on the way
        // in or out and sits at 4 otherwise.
        pose.Set(Bone.Chest, 4 + 130 * seated * (1 - seated));
        pose.Set(Bone.Head, 6 * seated);
        foreach (int side in Sides)
        {
            pose.Leg(side, 78 * seated, 30 * MathF.Sqrt(seated), spread: 5, toes: -25 * seated);
            pose.Arm(side, 50 * seated, 14 + 16 * seated, spread: 2, inwards: 8);
        }

        // A hand goes out to the door while it swings.
        if (status is 1 or 6) pose.Arm(1, 55, 25, spread: 20);
        // Comes after the loop, because the weight blends from the arm pose set there.
        if (status is 3 or 5) pose.Arm(-1, 40, 30, spread: 50, weight: Pulse(time, 0.12f, 0.4f));
    }

    private static void DriveBike(Pose pose, float time, Animator animator)
    {
        float seated = (int)animator.GetFloat(Motions.BikeStatus) == 1 ? Ramp(time, 0, 0.7f) : 1;
        float tuck = Maths.Clamp01(animator.GetFloat("speed") / 120);
        float steer = animator.GetFloat("right");

        // Off the ground, a moving rider stands up on the pegs.
        float standing = tuck > 0 && !animator.GetBool("grounded") ? 0.08f : 0;
        pose.Shift = Vector3.UnitY * (standing - Skeleton.HipHeight * seated);
        pose.Set(Bone.Hips, 14 * seated);
        pose.Set(Bone.Chest, (14 + 16 * tuck) * seated, 0, -10 * steer);
        // Hips and chest lean 28 + 16 * tuck in all when seated. Taking off 24 + 14 * tuck keeps
        // the face towards the road.
        pose.Set(Bone.Head, -(24 + 14 * tuck) * seated, 12 * steer, 8 * steer);
        foreach (int side in Sides)
        {
            // Only the right leg swings over the bike. The extra spread peaks at 47.5 half way and
            // is 0 once the rider is seated.
            float legOver = side > 0 ? 190 * seated * (1 - seated) : 0;
            pose.Leg(side, 80 * seated, 98 * seated, spread: 18 * seated + legOver);
            pose.Arm(side, 68 * seated, 24, spread: 10);
        }
    }
}
