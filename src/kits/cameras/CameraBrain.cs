namespace PortVarrow.Kits;

public enum CameraTiming { AfterFrame, PhysicsStep }

/// <summary>Moves the <see cref="Camera"/> on its object to the foremost <see cref="VirtualCamera"/>, blending from one to the next.</summary>
public sealed class CameraBrain : Component
{
    // A blend over a longer way would fly through buildings, so it is a cut.
    private const float LongestBlend = 30;

    // What stands round the camera's way between two steps, gathered anew each step.
    private readonly DrawnRegion _between = new();
    private Camera _camera = null!;
    private View _beforeStep;
    private View _afterStep;
    private View _blendFrom;
    private float _blendSeconds;
    private float _blended;

    /// <summary>When the active camera follows its targets. The picture moves every frame either way.</summary>
    public CameraTiming Timing { get; set; }

    /// <summary>Shown whatever the priorities, while it is set: a timeline's shot.</summary>
    public VirtualCamera? Override { get; set; }

    public VirtualCamera? Active { get; private set; }

    protected override CallOrder Order => CallOrder.Late;

    protected override void OnCreate() => _camera = Owner.Require<Camera>();

    protected override void OnPhysicsStep()
    {
        if (Timing != CameraTiming.PhysicsStep || Active is not { IsDestroyed: false }) return;
        Active.Track(Clock.DeltaTime, snap: false);
        var after = View.Of(Active);

        // Put elsewhere with its target, the camera is not drawn on the way there between two steps: in the buildings between.
        // A put of a few metres may pass through a house too, and so may a boom pulled in at once past a wall.
        bool cuts = Vector3.Distance(_afterStep.Position, after.Position) > LongestBlend || IsBlocked(_afterStep.Position, after.Position);
        _beforeStep = cuts ? after : _afterStep;
        _afterStep = after;
    }

    protected override void OnLateFrame()
    {
        if ((Override ?? VirtualCamera.Foremost) is not { } foremost) return;
        if (foremost != Active)
        {
            TakeUp(foremost);
        }
        else if (Timing == CameraTiming.AfterFrame)
        {
            foremost.Track(Clock.DeltaTime, snap: false);
            _beforeStep = _afterStep = View.Of(foremost);
        }

        var view = View.Lerp(_beforeStep, _afterStep, Clock.StepFraction);
        _blended += Clock.RealDeltaTime;
        if (_blended < _blendSeconds)
        {
            // The old view is kept relative to the new one, so a blend keeps up with a moving target.
            var from = _blendFrom with { Position = view.Position + _blendFrom.Position };
            var between = View.Lerp(from, view, Ease.InOutSine.At(_blended / _blendSeconds));

            // A blend would pass through whatever is drawn between it and the new view, so that ends it in a cut; so does one
            // whose lens is in a thing on its way, such as the wreck that took the place of the car it looked out of, or the
            // bus that the player has just climbed into, whose cabin lies between the door and the camera behind it.
            // People count too: a blend that would pass through somebody's head cuts as well. So does one from behind the bus
            // that the player has just left, which hides him from the way, or from across the wall beyond which he got on a bike.
            if (DrawnGeometry.Linecast(between.Position, view.Position, out _, withFigures: true)
                || (foremost.Aim is { } aim && DrawnGeometry.Linecast(between.Position, aim, out _, foremost.Watched))
                || DrawnGeometry.IsCut(between.Position, between.Rotation, _camera.NearClip, _camera.HalfExtent, out _, withFigures: true)
                || DrawnGeometry.Encloses(between.Position, out _, withFigures: true)) _blendSeconds = 0;
            else view = between;
        }

        Owner.SetPose(view.Position, view.Rotation);
        (_camera.FieldOfView, _camera.FarClip) = (view.FieldOfView, foremost.FarClip);
    }

    private bool IsBlocked(Vector3 from, Vector3 to)
    {
        if (from == to) return false;
        _between.Gather(new Bounds(Vector3.Min(from, to), Vector3.Max(from, to)));
        return _between.Linecast(from, to, out _, withFigures: true);
    }

    private void TakeUp(VirtualCamera next)
    {
        // What the old view faded would stay see-through, the player himself included, until it is shown again. It looks as it
        // did before the new view first looks round: a van that the old one faded would not stop the new one's boom, and would
        // come back round its eye.
        Active?.Release();
        next.Track(0, snap: true);
        _beforeStep = _afterStep = View.Of(next);
        _blendFrom = new View(Owner.Position - next.Owner.Position, Owner.Rotation, _camera.FieldOfView);
        bool cuts = Active is not { BlendSeconds: > 0 } || _blendFrom.Position.Length() > LongestBlend;
        _blendSeconds = cuts ? 0 : next.BlendSeconds;
        _blended = 0;
        Active = next;
    }

    private readonly record struct View(Vector3 Position, Quaternion Rotation, float FieldOfView)
    {
        public static View Of(VirtualCamera camera) => new(camera.Owner.Position, camera.Owner.Rotation, camera.FieldOfView);

        public static View Lerp(View from, View to, float t) => new(
            Vector3.Lerp(from.Position, to.Position, t),
            Quaternion.Slerp(from.Rotation, to.Rotation, t),
            float.Lerp(from.FieldOfView, to.FieldOfView, t));
    }
}
