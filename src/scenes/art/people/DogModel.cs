/*
 * Models two breeds of dog and sets up animated copies of them in the scene. The constructor draws
 * a breed's mesh once, tagging each piece with the index of the bone that moves it; AddTo then
 * creates the bone objects under a root and gives the same list to a renderer and an animator. The
 * animator trots while DogFollowAnimation.IsMoving is set and stands otherwise. Dogs of one breed
 * share its mesh, and all share the animation layers, so nothing about a single dog may be stored
 * here.
 */
using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>A breed of dog: a jointed figure with its origin on the ground, which trots or stands and wags.</summary>
internal sealed class DogModel
{
    /// <summary>
    /// Bone indices, which must match the order of the list built in AddTo. The legs take 3 to 6,
    /// in the order of Hips.
    /// </summary>
    private const int Body = 0, Head = 1, Tail = 2, FirstLeg = 3;

    // Radians a second.
    private const float StrideRate = 19;
    /// <summary>
    /// Divide by 2π for cycles: 13 gives about two wags a second, and 19 about three strides.
    /// </summary>
    private const float WagRate = 13;

    private static readonly Color Dark = Color.Hex(0x1E2028);
    private static readonly Color Cream = Color.Hex(0xF6F1E6);

    // Front left, front right, hind left, hind right.
    private static readonly Vector3[] Hips =
        [new(-0.085f, -0.05f, 0.2f), new(0.085f, -0.05f, 0.2f), new(-0.08f, -0.03f, -0.22f), new(0.08f, -0.03f, -0.22f)];

    /// <summary>
    /// Stand's condition always holds, which makes it the fallback, so it is listed after Trot.
    /// </summary>
    private static readonly AnimationLayer[] Layers =
    [
        new(0,
            new AnimationState("Trot", Trot) { When = animator => animator.GetBool(DogFollowAnimation.IsMoving) },
            new AnimationState("Stand", Stand) { When = _ => true }),
    ];

    private readonly float _legLength;
    private readonly Mesh _mesh;

    /// <summary>
    /// The leg length is stored before the mesh is drawn because DrawLeg reads the field.
    /// </summary>
    private DogModel(string name, Color coat, Color saddle, Color collar, float legLength, bool pricksEars)
    {
        (Name, _legLength) = (name, legLength);
        _mesh = Coachwork.Model(mesh =>
        {
            DrawBody(mesh, coat, saddle, collar);
            DrawHead(mesh, coat, saddle, pricksEars);
            for (int leg = 0; leg < Hips.Length; leg++) DrawLeg(mesh, leg, coat);
        });
    }

    /// <summary>
    /// Static initialisers run from top to bottom, so the breeds must stay below Hips and the
    /// shared colours, which their drawing code reads.
    /// </summary>
    public static DogModel Beagle { get; } =
        new(nameof(Beagle), Color.Hex(0xD08A3E), Color.Hex(0x4A3022), Theme.Danger, legLength: 0.27f, pricksEars: false);

    public static DogModel Husky { get; } =
        new(nameof(Husky), Color.Hex(0x9AA3B0), Color.Hex(0x4B5260), Theme.Info, legLength: 0.4f, pricksEars: true);

    public string Name { get; }

    /// <summary>Makes <paramref name="root"/> the dog.</summary>
    public Animator AddTo(SceneObject root)
    {
        // The 0.05 offsets the front hips, which sit 0.05 below the body bone, so they end up
        // exactly one leg length above the ground. A beagle's body is at 0.32.
        var body = root.Child(nameof(Body), Vector3.UnitY * (_legLength + 0.05f));
        SceneObject[] bones =
        [
            body, body.Child(nameof(Head), new Vector3(0, 0.19f, 0.33f)), body.Child(nameof(Tail), new Vector3(0, 0.07f, -0.28f)),
            .. Hips.Select(hip => body.Child("Leg", hip)),
        ];
        root.Add(new SkinnedMeshRenderer { Mesh = _mesh, Bones = bones, DrawDistance = 80 });
        return root.Add(new Animator { Bones = bones, Layers = Layers });
    }

    // Diagonal legs swing together.
    private static void Trot(Pose pose, float time, Animator animator)
    {
        float swing = MathF.Sin(time * StrideRate);
        for (int leg = 0; leg < Hips.Length; leg++) pose[FirstLeg + leg].X = (leg is 0 or 3 ? 42 : -42) * swing;
        // 1 - 2 sin² equals the cosine of twice the angle, so the body bobs twice a stride: 0.025
        // up as the legs pass upright, 0.025 down at full stretch.
        pose.Shift = Vector3.UnitY * 0.025f * (1 - 2 * swing * swing);
        pose[Head].X = 6 + 4 * swing;
        pose[Tail] = new Vector3(-22, 0, 12 * swing);
    }

    /// <summary>
    /// The head turns and tilts at unrelated speeds, 0.7 and 1.1, so the combined movement repeats
    /// only after about 63 seconds.
    /// </summary>
    private static void Stand(Pose pose, float time, Animator animator)
    {
        pose[Head] = new Vector3(-8, 28 * MathF.Sin(time * 0.7f), 8 * MathF.Sin(time * 1.1f));
        pose[Tail].Z = 28 * MathF.Sin(time * WagRate);
    }

    private static void DrawBody(MeshBuilder mesh, Color coat, Color saddle, Color collar)
    {
        mesh.Bone = Body;
        mesh.Cylinder(new Vector3(0, 0.01f, -0.3f), new Vector3(0, 0, 0.24f), 0.115f, coat, sides: 6, endRadius: 0.145f);
        // Raised and slightly thinner than the trunk, so it breaks the surface along the back and
        // stays buried below.
        mesh.Cylinder(new Vector3(0, 0.04f, -0.24f), new Vector3(0, 0.04f, 0.12f), 0.112f, saddle, sides: 6, endRadius: 0.13f);
        mesh.Ball(new Vector3(0, -0.02f, 0.24f), new Vector3(0.115f, 0.125f, 0.1f), Cream, sides: 6, rings: 4);
        mesh.Cylinder(new Vector3(0, 0.02f, 0.2f), new Vector3(0, 0.19f, 0.32f), 0.1f, coat, sides: 6, endRadius: 0.075f);
        // Lies along the neck's own axis, where the neck is about 0.09 thick in radius, so 0.102
        // stands just clear.
        mesh.Cylinder(new Vector3(0, 0.095f, 0.253f), new Vector3(0, 0.125f, 0.274f), 0.102f, collar, sides: 6);
        mesh.Bone = Tail;
        mesh.Cylinder(default, new Vector3(0, 0.13f, -0.11f), 0.028f, saddle, sides: 5, endRadius: 0.04f);
        mesh.Cylinder(new Vector3(0, 0.12f, -0.11f), new Vector3(0, 0.26f, -0.1f), 0.04f, Cream, sides: 5, endRadius: 0.012f);
    }

    private static void DrawHead(MeshBuilder mesh, Color coat, Color saddle, bool pricksEars)
    {
        mesh.Bone = Head;
        mesh.Taper(new Vector3(0, 0.03f, 0.02f), new Vector3(0.19f, 0.17f, 0.19f), new Vector2(0.16f, 0.16f), coat);
        mesh.Taper(new Vector3(0, -0.01f, 0.16f), new Vector3(0.11f, 0.08f, 0.13f), new Vector2(0.085f, 0.13f), Cream);
        mesh.Box(new Vector3(0, 0.07f, 0.1f), new Vector3(0.03f, 0.09f, 0.024f), Cream);
        mesh.Box(new Vector3(0, 0.02f, 0.225f), new Vector3(0.048f, 0.036f, 0.03f), Dark);
        mesh.Box(new Vector3(0, -0.062f, 0.19f), new Vector3(0.04f, 0.04f, 0.03f), Color.Hex(0xF07A8C));
        mesh.BothSides(() =>
        {
            mesh.Box(new Vector3(0.048f, 0.065f, 0.105f), new Vector3(0.028f, 0.03f, 0.016f), Dark);
            if (pricksEars) mesh.Taper(new(0.055f, 0.16f, -0.01f), new(0.07f, 0.1f, 0.05f), new(0.01f), saddle);
            else mesh.Taper(new(0.112f, 0.02f, 0), new(0.03f, 0.18f, 0.11f), new(0.03f, 0.07f), saddle, new(-0.025f, 0));
        });
    }

    private void DrawLeg(MeshBuilder mesh, int leg, Color coat)
    {
        mesh.Bone = (byte)(FirstLeg + leg);
        // The hip's height above the ground: for a beagle 0.27 in front and 0.29 behind. The upper
        // leg fills the first half, the lower leg the second, and the paw's underside ends exactly
        // at this depth.
        float length = _legLength + 0.05f + Hips[leg].Y;
        mesh.Taper(-Vector3.UnitY * (length / 4 - 0.02f), new(0.06f, length / 2 + 0.04f, 0.065f), new(0.08f, 0.13f), coat);
        mesh.Box(-Vector3.UnitY * length * 0.75f, new Vector3(0.055f, length / 2, 0.058f), Cream);
        mesh.Box(new Vector3(0, 0.02f - length, 0.02f), new Vector3(0.066f, 0.04f, 0.095f), Cream);
    }
}
