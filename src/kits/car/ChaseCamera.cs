namespace PortVarrow.Kits;

/// <summary>The car kit's view from behind. C steps through its distances; a drag looks around until the car drives on.</summary>
public sealed class ChaseCamera : VirtualCamera
{
    private const float DegreesPerPixel = 0.25f;
    private const float LookReturnRate = 3;
    private const float SecondsBeforeReturn = 0.8f;
    private const float HeightRate = 8;
    private const float RestFieldOfView = 60;
    private const float FieldOfViewPerSpeed = 0.3f;

    // The share of the camera's height at which the pivot rides over the car.
    private const float AimShare = 0.6f;

    // Shares of the distance and the height.
    private static readonly Vector2[] Views = [new(1, 1), new(1.5f, 1.7f), new(0.75f, 0.7f)];

    private Vector2 _framing = Views[0];
    private int _view;
    private float _yaw;
    private float _yawSpeed;
    private float _height;
    private float _look;
    private float _draggedAt;
    private float _rise;

    /// <summary>Metres above the car's origin.</summary>
    public float TpsHeight { get; set; } = 2;

    public float TpsDistance { get; set; } = 6;

    /// <summary>Metres above the car's origin of the top of its roof. Unless it is known, the pivot never comes down.</summary>
    public float? RoofHeight { get; set; }

    protected override void OnFrame()
    {
        if (TouchInput.WasPressed(Key.C)) _view = (_view + 1) % Views.Length;
        if (Pointer.SceneDrag != default)
        {
            (_look, _draggedAt) = (Maths.DeltaAngle(0, _look + Pointer.SceneDrag.X * DegreesPerPixel), Clock.Time);
        }
    }

    protected override (Vector3 Pivot, Vector3 Wanted) Place(SceneObject target, Vector3 moved, float seconds, bool snap)
    {
        float heading = target.Forward.Heading();
        float speed = seconds > 0 ? moved.Length() / seconds : 0;
        if (snap)
        {
            _yaw = heading;
            _yawSpeed = 0;
            _height = target.Position.Y;
            _look = 0;
            _rise = TpsHeight * AimShare;
            FieldOfView = RestFieldOfView;
        }

        _yaw = Maths.GlideAngle(_yaw, heading, ref _yawSpeed, TurnLag, seconds);
        if (speed > 1 && Clock.Time - _draggedAt > SecondsBeforeReturn) _look *= 1 - Maths.Approach(LookReturnRate, seconds);

        // The suspension's work does not reach the picture; a jump does.
        float height = target.Position.Y;
        _height = Math.Clamp(float.Lerp(_height, height, Maths.Approach(HeightRate, seconds)), height - 1, height + 1);
        _framing = Vector2.Lerp(_framing, Views[_view], Maths.Approach(HeightRate, seconds));
        FieldOfView = float.Lerp(FieldOfView, RestFieldOfView + speed * FieldOfViewPerSpeed, Maths.Approach(2, seconds));

        _rise = Math.Min(float.Lerp(_rise, TpsHeight * AimShare, Maths.Approach(HeightRate, seconds)), Headroom(target));
        var pivot = AimPoint(target);
        var behind = -Rotations.Direction(_yaw + _look) * TpsDistance * _framing.X;
        return (pivot, (pivot + behind) with { Y = _height + TpsHeight * _framing.Y });
    }

    protected override Vector3 AimPoint(SceneObject target) => target.Position with { Y = _height + _rise };

    // Under a parasol or an awning the cloth may hang just over the roof: the pivot comes down as far as its lens needs to stay
    // clear of it, but never nearer the roof than the lens needs either.
    private float Headroom(SceneObject target)
    {
        float most = TpsHeight * AimShare;
        if (RoofHeight is not { } roof || roof + BoomWalls.Clearance >= most) return most;
        float lowest = roof + BoomWalls.Clearance;
        return lowest + Boom.Headroom(target.Position with { Y = _height + lowest }, most - lowest);
    }
}
