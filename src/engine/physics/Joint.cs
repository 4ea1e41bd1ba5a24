using Jitter2.Dynamics.Constraints;

namespace PortVarrow.Engine;

/// <summary>How far a joint may bend from the pose in which it was made, in degrees about axes of its own object.</summary>
public readonly record struct JointLimits(Vector3 Axis, float Least, float Most, float Swing)
{
    /// <summary>A shoulder, hip or neck: it twists about <paramref name="axis"/> and swings away from it.</summary>
    public static JointLimits Ball(Vector3 axis, float swing, float twist) => new(axis, -twist, twist, swing);

    /// <summary>
    /// A knee or elbow. Angles count as in <see cref="Rotations"/>: about X, a positive one swings a hanging limb back.
    /// </summary>
    public static JointLimits Hinge(Vector3 axis, float least, float most) => new(axis, least, most, 0);
}

/// <summary>Pins one body, at its object's origin, to another, for as long as both are dynamic.</summary>
internal sealed class Joint
{
    private readonly Rigidbody _body;
    private readonly Rigidbody _anchor;
    private readonly JointLimits _limits;
    private readonly List<Constraint> _constraints = [];

    // The body's rotation in the anchor's frame, half-way through its range.
    private readonly Quaternion _middle;

    public Joint(Rigidbody body, Rigidbody anchor, JointLimits limits)
    {
        _body = body;
        _anchor = anchor;
        _limits = limits;
        var halfWay = Quaternion.CreateFromAxisAngle(limits.Axis.Unit(), (limits.Least + limits.Most) / 2 * Maths.Deg2Rad);
        _middle = Quaternion.Conjugate(anchor.Owner.Rotation) * body.Owner.Rotation * halfWay;
        body.Joints.Add(this);
        anchor.Joints.Add(this);
    }

    public void Engage()
    {
        if (_constraints.Count > 0 || !_body.IsDynamic || !_anchor.IsDynamic) return;
        Create<BallSocket>().Initialize(_body.Owner.Position);

        // Limits count from the pose in which a constraint is set up, so the body is briefly turned to its middle.
        ref var orientation = ref _body.Native.Data.Orientation;
        var actual = orientation;
        orientation = (Quaternion)_anchor.Native.Orientation * _middle;
        var axis = Vector3.Transform(_limits.Axis.Unit(), orientation);
        float half = (_limits.Most - _limits.Least) / 2;
        if (_limits.Swing == 0)
        {
            Create<HingeAngle>().Initialize(axis, AngularLimit.FromDegree(-half, half));
        }
        else
        {
            Create<ConeLimit>().Initialize(axis, AngularLimit.FromDegree(0, _limits.Swing));
            Create<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-half, half));
        }

        orientation = actual;
    }

    public void Release()
    {
        foreach (var constraint in _constraints) Physics.World.Remove(constraint);
        _constraints.Clear();
    }

    private T Create<T>() where T : Constraint, new()
    {
        var constraint = Physics.World.CreateConstraint<T>(_anchor.Native, _body.Native);
        _constraints.Add(constraint);
        return constraint;
    }
}
