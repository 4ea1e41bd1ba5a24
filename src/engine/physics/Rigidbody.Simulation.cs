using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace PortVarrow.Engine;

public sealed partial class Rigidbody
{
    // A kinematic body moved further than this in one step (metres) has jumped, and pushes nothing aside on its way.
    private const float LongestGlide = 2;

    // How far a gliding body may be from where the last step was to leave it before it is put back there: metres, and of its
    // turn one less the dot product of the two rotations (about a sixth of a degree).
    private const float GlideSlack = 1e-3f;
    private const float TurnSlack = 1e-6f;

    private const float FastestSpin = 25;
    private const float SteepestPitch = 40;
    private static readonly TimeSpan TimeToSleep = TimeSpan.FromSeconds(1);

    private RigidBody? _native;
    private bool _isSimulated;
    private bool _massIsStale = true;
    private bool _wasDisturbed;
    private Vector3 _inverseInertia;

    internal List<Collider> Colliders { get; } = [];

    internal List<WheelCollider> Wheels { get; } = [];

    /// <summary>The joints at either end of which this body is.</summary>
    internal List<Joint> Joints { get; } = [];

    internal bool IsDynamic => IsLive && !IsKinematic;

    internal RigidBody Native => _native ??= Physics.CreateStaticBody(this);

    /// <summary>How many parents the object had when the body joined the simulation.</summary>
    internal int Depth { get; private set; }

    internal Vector3 WorldCentre => _pose.Position + Vector3.Transform(CentreOfMass, _pose.Rotation);

    protected override void OnCreate()
    {
        foreach (var collider in Owner.GetAllInChildren<Collider>()) collider.Follow();
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable()
    {
        Halt();
        Refresh();
    }

    protected override void OnDestroy()
    {
        while (Colliders.Count > 0)
        {
            if (Colliders[^1].Owner.IsActive) Colliders[^1].Follow();
            else Colliders[^1].Reconcile();
        }

        if (_native != null) Physics.World.Remove(_native);
    }

    internal void Add(Collider collider)
    {
        Colliders.Add(collider);
        Refresh();
        foreach (var shape in collider.AllShapes) Native.AddShape(shape, MassInertiaUpdateMode.Preserve);
        _massIsStale = _wasDisturbed = true;
    }

    internal void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        foreach (var shape in collider.AllShapes) Native.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        _massIsStale = _wasDisturbed = true;
        Refresh();
    }

    /// <summary>The change of angular velocity that an angular impulse makes.</summary>
    internal Vector3 SpinFrom(Vector3 angularImpulse) =>
        Vector3.Transform(
            Vector3.Transform(angularImpulse, Quaternion.Conjugate(_pose.Rotation)) * _inverseInertia, _pose.Rotation);

    internal void BeforeStep()
    {
        for (int i = Colliders.Count - 1; i >= 0; i--) Colliders[i].Follow();
        if (!_isSimulated) return;

        // What a physics callback has just moved a short way is blended like any other motion.
        var from = _pose;
        TakeObjectPose();
        _previous = Vector3.Distance(from.Position, _pose.Position) <= LongestGlide ? from : _pose;
        if (_massIsStale) UpdateMass();
        if (IsDynamic) Accelerate();
        else Glide();

        VelocityBeforeStep = _velocity;
        if (_wasDisturbed) Native.SetActivationState(true);
        (Native.Data.Velocity, Native.Data.AngularVelocity) = (_velocity, _angularVelocity);
        (_wasDisturbed, _glideStart) = (false, _pose);
    }

    internal void AfterStep()
    {
        if (!IsDynamic) return;
        (_velocity, _angularVelocity) = (Native.Velocity, Native.AngularVelocity);
        if (!Native.IsActive) return;
        Quaternion rotation = Native.Orientation;
        _pose = new Pose((Vector3)Native.Position - Vector3.Transform(CentreOfMass, rotation), rotation);
        if (RotationLock == RotationLock.Roll) KeepUpright();
    }

    // Pitching while turning builds up roll that no inertia can prevent; and pitched past the vertical it would be upside down.
    private void KeepUpright()
    {
        var forward = Vector3.Transform(Vector3.UnitZ, _pose.Rotation);
        float pitch = -MathF.Asin(Math.Clamp(forward.Y, -1, 1)) * Maths.Rad2Deg;
        var upright = Rotations.FromEuler(Math.Clamp(pitch, -SteepestPitch, SteepestPitch), forward.Heading(), 0);
        _pose = new Pose((Vector3)Native.Position - Vector3.Transform(CentreOfMass, upright), upright);
        _angularVelocity -= forward * Vector3.Dot(forward, _angularVelocity);
        if (Math.Abs(pitch) > SteepestPitch) _angularVelocity *= Vector3.UnitY;
        _poseIsStale = true;
    }

    private void Accelerate()
    {
        const float Step = Clock.PhysicsStep;
        if (_poseIsStale) PlaceNative(_pose);
        Native.AffectedByGravity = UseGravity;
        Native.Friction = Friction;
        Native.EnableCcd = ContinuousCollisions;
        _velocity = _velocity / (1 + Drag * Step) + _force / Mass * Step;
        _angularVelocity = _angularVelocity / (1 + AngularDrag * Step) + SpinFrom(_torque * Step);
        _force = _torque = default;
        if (_angularVelocity.Length() > FastestSpin) _angularVelocity = _angularVelocity.Unit() * FastestSpin;
        if (RotationLock == RotationLock.All) _angularVelocity = default;
        if (RotationLock == RotationLock.Tilt) _angularVelocity *= Vector3.UnitY;
        if (Wheels.Count == 0) return;

        // The wheels must see the weight that the world's step is about to add.
        var fall = UseGravity ? Physics.Gravity * Step : default;
        _velocity += fall;
        WheelCollider.Solve(this);
        _velocity -= fall;
        _wasDisturbed = true;
    }

    private void Glide()
    {
        (Native.AffectedByGravity, Native.Friction) = (false, 0);
        bool wasMoving = _velocity != default || _angularVelocity != default;
        var from = _glideStart;
        Halt();
        if (from == _pose || Vector3.Distance(from.Position, _pose.Position) > LongestGlide)
        {
            if (wasMoving || _poseIsStale) PlaceNative(_pose);
            return;
        }

        // The last step left it where it was then to be, but for rounding, which the velocity makes good. Putting it there
        // again would take each of its shapes out of the tree of shapes and put it back, every step.
        if (!IsAt(from)) PlaceNative(from);
        var turn = _pose.Rotation * Quaternion.Conjugate(Native.Orientation);
        _velocity = (WorldCentre - (Vector3)Native.Position) / Clock.PhysicsStep;
        _angularVelocity = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(2 / Clock.PhysicsStep, turn.W);
    }

    private bool IsAt(Pose pose) =>
        Vector3.DistanceSquared(Native.Position, pose.Position + Vector3.Transform(CentreOfMass, pose.Rotation)) < GlideSlack * GlideSlack
        && Math.Abs(Quaternion.Dot(Native.Orientation, pose.Rotation)) > 1 - TurnSlack;

    private void PlaceNative(Pose pose)
    {
        Native.Data.Orientation = pose.Rotation;
        Native.Position = pose.Position + Vector3.Transform(CentreOfMass, pose.Rotation);
        (_poseIsStale, _wasDisturbed) = (false, true);
    }

    /// <summary>A kinematic body without colliders, such as a bone of a ragdoll at rest, stays out of the simulation.</summary>
    private void Refresh()
    {
        bool simulated = IsDynamic || Colliders.Count > 0;
        if (simulated && !_isSimulated)
        {
            Depth = 0;
            for (var above = Owner.Parent; above != null; above = above.Parent) Depth++;
            _glideStart = _shown = _previous = _pose = new Pose(Owner.Position, Owner.Rotation);
            PlaceNative(_pose);
            Physics.Enlist(this);
        }
        else if (!simulated && _isSimulated)
        {
            Physics.Bodies.Remove(this);
        }

        _isSimulated = simulated;
        var type = IsDynamic ? MotionType.Dynamic : simulated ? MotionType.Kinematic : MotionType.Static;
        if (_native == null || _native.MotionType == type) return;
        foreach (var joint in Joints) joint.Release();
        _native.Data.Velocity = default;
        _native.Data.AngularVelocity = default;
        _native.Data.DeltaVelocity = default;
        _native.MotionType = type;
        _native.DeactivationTime = IsDynamic ? TimeToSleep : TimeSpan.MaxValue;
        _massIsStale = _poseIsStale = true;
    }

    private void UpdateMass()
    {
        _massIsStale = false;
        var size = InertiaBox ?? SolidSize();
        var squares = size * size;
        _inverseInertia = new Vector3(12 / Mass) / new Vector3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y);
        if (RotationLock == RotationLock.Roll) _inverseInertia.Z = 0;
        var inverse = new JSymmetricMatrix { M11 = _inverseInertia.X, M22 = _inverseInertia.Y, M33 = _inverseInertia.Z };
        Native.SetMassInertia(inverse, 1 / Mass, setAsInverse: true);
        Native.AllowedMotion = RotationLock switch
        {
            RotationLock.All => MotionAxes.Linear,
            RotationLock.Tilt => MotionAxes.Linear | MotionAxes.AngularY,
            _ => MotionAxes.All,
        };
    }

    private Vector3 SolidSize()
    {
        var bounds = Bounds.Empty;
        foreach (var collider in Colliders)
        {
            if (collider.IsTrigger) continue;
            foreach (var shape in collider.AllShapes)
            {
                shape.CalculateBoundingBox(JQuaternion.Identity, JVector.Zero, out var box);
                bounds = bounds.Including(box.Min).Including(box.Max);
            }
        }

        return bounds == Bounds.Empty ? Vector3.One : bounds.Size;
    }
}
