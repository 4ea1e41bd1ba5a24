namespace PortVarrow.Engine;

/// <summary>
/// Lets a jointed figure fall limp. Until then its bones' bodies are kinematic and their colliders off, which costs nothing.
/// Whatever animates the bones must be stopped while it is limp.
/// </summary>
public sealed class Ragdoll : Component
{
    // Thin limbs turn like a stouter box than they are, or they would whip about.
    private const float LeastInertiaSize = 0.35f;

    private readonly List<Limb> _limbs = [];

    /// <summary>The layer of the limbs' colliders.</summary>
    public required int Layer { get; init; }

    public bool IsLimp { get; private set; }

    /// <summary>The first bone that was added, which carries the others.</summary>
    public Rigidbody Pelvis => _limbs[0].Body;

    /// <summary>
    /// Gives a bone a capsule between two points of its own space, and joins it at its origin to the nearest bone above it
    /// that has one. Add parents first, with the figure in its pose of rest.
    /// </summary>
    public void AddBone(SceneObject bone, Vector3 from, Vector3 to, float radius, float mass, JointLimits limits = default)
    {
        float length = Vector3.Distance(from, to);
        var body = bone.Add(new Rigidbody
        {
            IsKinematic = true,
            Mass = mass,
            CentreOfMass = (from + to) / 2,
            InertiaBox = Vector3.Max(Vector3.Abs(to - from), new Vector3(LeastInertiaSize)),
            Drag = 0.1f,
            AngularDrag = 2,
            Friction = 0.8f,
            ContinuousCollisions = true,
            Group = this,
        });
        var capsule = new SceneObject($"{bone.Name}Collider", bone) { Layer = Layer, LocalPosition = body.CentreOfMass };
        capsule.LocalRotation = Rotations.LookAlong(to - from) * Rotations.FromEuler(90, 0, 0);
        var collider = capsule.Add(new CapsuleCollider { Radius = radius, Height = length + radius, Enabled = false });
        if (_limbs.Count > 0) _ = new Joint(body, bone.Parent?.GetInParents<Rigidbody>() ?? Pelvis, limits);
        _limbs.Add(new Limb(body, collider, bone.LocalPosition, bone.LocalRotation));
    }

    /// <summary>Makes every bone's body dynamic and switches its collider on.</summary>
    public void GoLimp(Vector3 velocity = default)
    {
        IsLimp = true;
        foreach (var limb in _limbs)
        {
            limb.Body.IsKinematic = false;
            limb.Collider.Enabled = true;
            limb.Body.Velocity = velocity;
        }
    }

    /// <summary>
    /// Makes every bone's body kinematic, switches its collider off and puts the bones back in their pose of rest.
    /// </summary>
    public void Stiffen()
    {
        if (!IsLimp) return;
        IsLimp = false;
        foreach (var limb in _limbs)
        {
            limb.Collider.Enabled = false;
            limb.Body.IsKinematic = true;
            (limb.Body.Owner.LocalPosition, limb.Body.Owner.LocalRotation) = (limb.RestPosition, limb.RestRotation);
        }
    }

    private readonly record struct Limb(Rigidbody Body, Collider Collider, Vector3 RestPosition, Quaternion RestRotation);
}
