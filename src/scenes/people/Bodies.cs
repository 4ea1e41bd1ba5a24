/*
 * Turns a bare scene object into a person in layers: AddWalker dresses it and gives it a body,
 * collider, health and motor, AddFighter puts a weapon with its effects in the right hand, and
 * AddRagdoll adds the limp body. AddWalker must run before AddFighter, which starts from its motor
 * and needs the Figure on the same root. AddRagdoll needs no motor, so it also serves figures that
 * were only dressed, such as drivers.
 */
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>What makes a figure a character in the world: a body that walks, a weapon, a ragdoll.</summary>
public static class Bodies
{
    private const float Mass = 70;
    private const float EarshotOfWeapons = 90;

    private static readonly Color TracerColour = Color.Hex(0xFFE9A8, 0.85f);

    /// <summary>Makes <paramref name="root"/>, with its origin at the feet, a person who can walk and be hurt.</summary>
    public static CharacterMotor AddWalker(SceneObject root, Person person, int layer, float health)
    {
        root.Layer = layer;
        var figure = Figures.Dress(root, person);
        // With rotation locked, a knock can push the person but not tip them over.
        var body = root.Add(new Rigidbody { Mass = Mass, Friction = 0, RotationLock = RotationLock.All });
        // The capsule reaches from StepHeight up to Height, which leaves a gap of one step above
        // the ground. With a height of 1.8 and a step of 0.3, say, it is 1.5 tall and centred at
        // 1.05, so it spans 0.3 to 1.8.
        root.Add(new CapsuleCollider
        {
            Radius = CharacterMotor.Radius,
            Height = CharacterMotor.Height - CharacterMotor.StepHeight,
            Centre = Vector3.UnitY * (CharacterMotor.Height + CharacterMotor.StepHeight) / 2,
        });
        var life = root.Add(new HealthController { MaxHealth = health });
        return root.Add(new CharacterMotor { Body = body, Animator = figure.Animator, Health = life });
    }

    /// <param name="tracers">As many as the pellets of the widest weapon that they may hold.</param>
    public static Fighter AddFighter(CharacterMotor motor, Weapon weapon, LayerMask harms, int tracers, float inaccuracy = 0)
    {
        var root = motor.Owner;
        var fist = root.Require<Figure>()[Bone.RightHand].Child("Weapon", new Vector3(0, -0.045f, 0));
        // A quarter turn about X lays the weapon's +Z, where the muzzles are, along the hand's -Y,
        // the way the arm bones run in AddRagdoll.
        fist.LocalRotation = Rotations.FromEuler(90, 0, 0);
        var effects = root.Add(new ShotEffects
        {
            Flash = Effects.MuzzleFlash(fist),
            Tracers = [.. Enumerable.Range(0, tracers).Select(_ => root.Add(Tracer()))],
            Sparks = Effects.Sparks(root),
            Wound = Effects.Hit(root),
            Source = root.Add(new SoundSource { Spatial = true, MaxDistance = EarshotOfWeapons }),
        });
        return root.Add(new Fighter
        {
            Motor = motor,
            Held = fist.Add(new MeshRenderer { Mesh = WeaponMeshes.Pistol, DrawDistance = 60, CastsShadows = false }),
            Effects = effects,
            Weapon = weapon,
            Harms = harms,
            Inaccuracy = inaccuracy,
        });
    }

    /// <summary>Adds the ragdoll to the figure's own object. The figure must not have been animated yet.</summary>
    public static Ragdoll AddRagdoll(Figure figure)
    {
        var ragdoll = figure.Owner.Add(new Ragdoll { Layer = Layers.Ragdolls });
        var (up, across) = (Vector3.UnitY, Vector3.UnitX);
        // The hips take no joint limit, being the bone that the others hang from.
        ragdoll.AddBone(figure[Bone.Hips], across * -0.08f, across * 0.08f, 0.12f, 14);
        ragdoll.AddBone(figure[Bone.Chest], up * 0.08f, up * 0.38f, 0.13f, 20, JointLimits.Ball(up, 28, 25));
        ragdoll.AddBone(figure[Bone.Head], up * 0.08f, up * 0.26f, 0.11f, 5, JointLimits.Ball(up, 35, 50));
        foreach (var arm in (ReadOnlySpan<Bone>)[Bone.LeftArm, Bone.RightArm])
        {
            ragdoll.AddBone(figure[arm], Vector3.Zero, -up * Skeleton.ArmLength, 0.06f, 3, JointLimits.Ball(up, 110, 40));
            // Relies on the Bone enum listing each forearm right after its arm, as the shins below
            // must follow their thighs. The elbow turns from -120 to 0 and the knee from 0 to 120,
            // so they fold in opposite directions.
            ragdoll.AddBone(figure[arm + 1], Vector3.Zero, -up * (Skeleton.ForearmLength + 0.06f), 0.05f, 2,
                JointLimits.Hinge(across, -120, 0));
        }

        foreach (var thigh in (ReadOnlySpan<Bone>)[Bone.LeftThigh, Bone.RightThigh])
        {
            ragdoll.AddBone(figure[thigh], Vector3.Zero, -up * Skeleton.ThighLength, 0.08f, 8, JointLimits.Ball(up, 65, 20));
            ragdoll.AddBone(figure[thigh + 1], Vector3.Zero, -up * Skeleton.ShinLength, 0.07f, 5, JointLimits.Hinge(across, 0, 120));
        }

        return ragdoll;
    }

    private static LineRenderer Tracer() => new() { Width = 0.022f, Colour = TracerColour, Enabled = false };
}
