using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>
/// A follow camera of the game's own vehicle kit. It moves the virtual camera on or under its object; C steps through its
/// fixed views.
/// </summary>
public abstract class KitCamera : Component
{
    // A target that moves further than this in a frame (metres) has been put somewhere else, and is not glided after.
    private const float JumpDistance = 15;
    private const float ViewTurnRate = 5;

    private Vector3? _targetWasAt;
    private Vector2 _angles;
    private Vector2 _angleSpeeds;

    public SceneObject? target { get; set => (field, _targetWasAt) = (value, null); }

    /// <summary>Seconds that it lags behind a turn.</summary>
    public float smooth { get; init; } = 0.3f;

    public float distance { get; set; } = 5;

    public float height { get; set; } = 1;

    /// <summary>Degrees by which it looks down.</summary>
    public float Angle { get; init; } = 20;

    /// <summary>What pulls it in towards its target.</summary>
    public LayerMask lineOfSightMask { get; init; } = LayerMask.Of(Layers.World);

    public IReadOnlyList<SceneObject> cameraSwitchView { get; set; } = [];

    /// <summary>0 follows; the others are the fixed views.</summary>
    public int Switch { get; set; }

    protected VirtualCamera Lens => field ??= Owner.GetInChildren<VirtualCamera>()!;

    /// <summary>The pitch that it glides to.</summary>
    protected abstract float Pitch { get; }

    public virtual void CameraSwitch() => Switch = (Switch + 1) % (cameraSwitchView.Count + 1);

    // The lens's own boom, so that what it fades is given back with the rest of the view's once another view is shown.
    private CameraBoom Boom => Lens.Boom;

    protected override void OnFrame()
    {
        if (target != null && Input.WasPressed(Key.C)) CameraSwitch();
    }

    protected override void OnLateFrame()
    {
        // The lens has no targets of its own: a blend to it from a place that the target is hidden from is a cut.
        Lens.Subject = target;
        if (target == null) return;
        if (Switch == 0 || Switch > cameraSwitchView.Count)
        {
            Follow(target);
            return;
        }

        var view = cameraSwitchView[Switch - 1];

        // Where the vehicle stands under a ramp or against a stall, the fixed place is inside it: the camera follows instead.
        if (IsInside(view))
        {
            Follow(target);
            return;
        }

        // The lens turns to the view from where it looked; a turn that would sweep it through something beside it, such as a
        // passer-by's arm, is a cut instead.
        var turning = Quaternion.Slerp(Owner.Rotation, view.Rotation, Maths.Clamp01(ViewTurnRate * Clock.DeltaTime));
        Owner.SetPose(view.Position, IsCut(view.Position, turning) ? view.Rotation : turning);
        _targetWasAt = null;
    }

    private bool IsInside(SceneObject view) =>
        IsCut(view.Position, view.Rotation) || DrawnGeometry.Encloses(view.Position, out _, target, withFigures: true);

    // With the field of view that the picture takes from the lens this frame: the main camera still has the last frame's, and a
    // bike's widens with speed.
    private bool IsCut(Vector3 eye, Quaternion rotation) =>
        Camera.Main is { } main
        && DrawnGeometry.IsCut(eye, rotation, main.NearClip, HalfExtent(main), out _, target, withFigures: true);

    private Vector2 HalfExtent(Camera main) => new Vector2(main.Aspect, 1) * MathF.Tan(Lens.FieldOfView * Maths.Deg2Rad / 2);

    private void Follow(SceneObject followed)
    {
        bool snap = _targetWasAt is not { } before || Vector3.Distance(before, followed.Position) > JumpDistance;
        _targetWasAt = followed.Position;
        if (snap) (_angles, _angleSpeeds) = (new Vector2(Pitch, followed.Yaw), default);
        _angles.X = Maths.GlideAngle(_angles.X, Pitch, ref _angleSpeeds.X, smooth, Clock.DeltaTime);
        _angles.Y = Maths.GlideAngle(_angles.Y, followed.Yaw, ref _angleSpeeds.Y, smooth, Clock.DeltaTime);
        Owner.Rotation = Rotations.FromEuler(_angles.X, _angles.Y, 0);
        var pivot = followed.Position + Vector3.UnitY * height;
        (Boom.Target, Boom.Walls) = (followed, lineOfSightMask);
        Owner.Position = Boom.Reach(pivot, pivot - Owner.Forward * distance, Clock.DeltaTime, snap);
        if (Boom.Held is { } look) Owner.Rotation = look;
        else if (Boom.MovedAside) Owner.Rotation = Rotations.LookAlong(pivot - Owner.Position);
    }
}
