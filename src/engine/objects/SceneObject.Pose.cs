namespace PortVarrow.Engine;

// Left-handed and in metres: +X right, +Y up, +Z forward.
public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Vector3 _position;
    private Quaternion _rotation;
    private Vector3 _scale;
    private bool _poseIsStale = true;
    private int _poseVersion;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; InvalidatePose(); }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set { _localRotation = Quaternion.Normalize(value); InvalidatePose(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; InvalidatePose(); }
    }

    public Vector3 Position
    {
        get { UpdatePose(); return _position; }
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get { UpdatePose(); return _rotation; }
        set => LocalRotation = Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the local scales from the root down; skew is not modelled.</summary>
    public Vector3 Scale
    {
        get { UpdatePose(); return _scale; }
    }

    /// <summary>Differs from an earlier reading if the object or a parent was moved in between.</summary>
    public int PoseVersion
    {
        get { UpdatePose(); return _poseVersion; }
    }

    /// <summary>
    /// Differs from an earlier reading if any object was moved in between, so that one look can stand for the
    /// <see cref="PoseVersion"/>s of many objects.
    /// </summary>
    internal static long Moves { get; private set; }

    /// <summary>How many static colliders must be told when the object moves.</summary>
    internal int StaticColliders { get; set; }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>The heading in degrees, 0 to 360.</summary>
    public float Yaw => Rotation.ToEuler().Y;

    public Matrix4x4 WorldMatrix => Rotations.Compose(Position, _rotation, _scale);

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void SetPose(SceneObject like) => SetPose(like.Position, like.Rotation);

    public void LookAt(Vector3 point) => Rotation = Rotations.LookAlong(point - Position);

    public float DistanceTo(SceneObject other) => Vector3.Distance(Position, other.Position);

    public Vector3 ToWorld(Vector3 localPoint) => Position + Vector3.Transform(localPoint * _scale, _rotation);

    public Vector3 ToLocal(Vector3 worldPoint) => ToLocalDirection(worldPoint - Position) / _scale;

    public Vector3 ToWorldDirection(Vector3 localDirection) => Vector3.Transform(localDirection, Rotation);

    public Vector3 ToLocalDirection(Vector3 worldDirection) => Vector3.Transform(worldDirection, Quaternion.Conjugate(Rotation));

    // Everything below a stale object is stale too, so the walk can stop at one.
    private void InvalidatePose()
    {
        if (_poseIsStale) return;
        _poseIsStale = true;
        Moves++;
        if (StaticColliders > 0) Physics.NoteMoved(this);
        foreach (var child in _children) child.InvalidatePose();
    }

    private void UpdatePose()
    {
        if (!_poseIsStale) return;
        _poseIsStale = false;
        _poseVersion++;
        (_position, _rotation, _scale) = Parent == null
            ? (_localPosition, _localRotation, _localScale)
            : (Parent.ToWorld(_localPosition), Parent._rotation * _localRotation, Parent._scale * _localScale);
    }
}
