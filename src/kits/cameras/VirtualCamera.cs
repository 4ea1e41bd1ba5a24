namespace PortVarrow.Kits;

/// <summary>
/// A point of view that the <see cref="CameraBrain"/> may take: of the live ones, that with the highest priority, and among
/// equals the one enabled last. Without targets it is wherever its object is, so another component may move it.
/// </summary>
public class VirtualCamera : Component
{
    // A target that moves further than this between two updates was teleported, and is not glided after.
    private const float JumpDistance = 15;

    private static readonly List<VirtualCamera> Live = [];

    private readonly CameraBoom _boom = new();

    /// <summary>
    /// What keeps this camera out of things; also for a component that moves it, so that what that one fades is given back with
    /// the rest when the view is no longer shown.
    /// </summary>
    public CameraBoom Boom => _boom;
    private SceneObject? _followed;
    private Vector3 _followedAt;
    private float _yaw;
    private float _yawSpeed;

    public int Priority { get; set; } = 10;

    public float FieldOfView { get; set; } = 60;

    public float FarClip { get; set; } = 500;

    /// <summary>Real seconds that the brain takes to arrive at this camera; 0 cuts, both to it and away from it.</summary>
    public float BlendSeconds { get; set; } = 0.7f;

    public SceneObject? Follow { get; set; }

    public SceneObject? LookAt { get; set; }

    /// <summary>What the picture is of, where another component moves this camera and <see cref="LookAt"/> is not set.</summary>
    public SceneObject? Subject { get; set; }

    /// <summary>From <see cref="Follow"/>, turned with its heading but never with its pitch or roll.</summary>
    public Vector3 FollowOffset { get; set; } = new(0, 2.5f, -6);

    /// <summary>From <see cref="LookAt"/> to the point in the middle of the picture, turned likewise.</summary>
    public Vector3 AimOffset { get; set; } = new(0, 1, 0);

    /// <summary>Seconds that the camera lags behind a turn of the followed object.</summary>
    public float TurnLag { get; set; } = 0.3f;

    internal static VirtualCamera? Foremost
    {
        get
        {
            VirtualCamera? best = null;
            foreach (var camera in Live)
            {
                if (best == null || camera.Priority >= best.Priority) best = camera;
            }

            return best;
        }
    }

    /// <summary>Moves the camera after its targets. With <paramref name="snap"/> it has just been taken up and starts afresh.</summary>
    internal void Track(float seconds, bool snap)
    {
        if (Follow != null)
        {
            snap |= Follow != _followed || Vector3.Distance(Follow.Position, _followedAt) > JumpDistance;
            var moved = snap ? Vector3.Zero : Follow.Position - _followedAt;
            (_followed, _followedAt) = (Follow, Follow.Position);
            var (pivot, wanted) = Place(Follow, moved, seconds, snap);
            _boom.Target = Follow;
            Owner.Position = _boom.Reach(pivot, wanted, seconds, snap);
            if (_boom.Held is { } look)
            {
                Owner.Rotation = look;
                return;
            }
        }

        if (LookAt != null) Owner.LookAt(AimPoint(LookAt));
    }

    /// <summary>No longer shown: what it faded looks as it did.</summary>
    internal void Release() => _boom.Release();

    /// <summary>Where the camera would like to be, and the point that it must be able to see from there.</summary>
    protected virtual (Vector3 Pivot, Vector3 Wanted) Place(SceneObject target, Vector3 moved, float seconds, bool snap)
    {
        float heading = target.Forward.Heading();
        if (snap) (_yaw, _yawSpeed) = (heading, 0);
        _yaw = Maths.GlideAngle(_yaw, heading, ref _yawSpeed, TurnLag, seconds);
        var pivot = target.Position + Vector3.UnitY * Math.Max(AimOffset.Y, 1);
        return (pivot, target.Position + Vector3.Transform(FollowOffset, Rotations.FromYaw(_yaw)));
    }

    /// <summary>The point in the middle of the picture, where it has something to look at.</summary>
    internal Vector3? Aim => LookAt != null ? AimPoint(LookAt) : Subject?.Position;

    internal SceneObject? Watched => LookAt ?? Subject;

    protected virtual Vector3 AimPoint(SceneObject target) =>
        target.Position + Vector3.Transform(AimOffset, Rotations.FromYaw(target == Follow ? _yaw : target.Forward.Heading()));

    // A view that goes live in front of the shown one may be placed by another component before the brain takes it up, as a kit
    // vehicle's camera places its lens: what the shown view faded must look as it does by then, or the new boom reaches into it.
    protected override void OnEnable()
    {
        Live.Add(this);
        if (Foremost != this) return;
        foreach (var camera in Live)
        {
            if (camera != this) camera.Release();
        }
    }

    protected override void OnDisable() => Live.Remove(this);
}
