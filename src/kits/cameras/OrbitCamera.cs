namespace PortVarrow.Kits;

/// <summary>The third-person view. The pointer drags it round its target; left alone, it swings in behind the way the target goes.</summary>
public sealed class OrbitCamera : VirtualCamera
{
    private const float DegreesPerPixel = 0.25f;
    private const float LowestPitch = -20;
    private const float HighestPitch = 65;
    private const float SecondsBeforeSwing = 1.2f;

    // The swing grows with the way covered, like a camera on a leash, and leaves alone a target that comes towards it.
    private const float SwingDegreesPerMetre = 17;
    private const float FastestSwing = 100;
    private const float WidestSwingAngle = 150;
    private const float HeightRate = 10;

    // Pressed closer than this by a wall, the camera rises to look over the target's head instead of into it.
    private const float CrampedDistance = 1.7f;
    private const float CrampedLift = 0.7f;

    private float _yaw;
    private float _pitch;
    private float _height;
    private float _lift;
    private float _draggedAt = float.NegativeInfinity;

    public OrbitCamera() => AimOffset = new Vector3(0, 1.65f, 0);

    public float Distance { get; set; } = 4.6f;

    /// <summary>Degrees by which it looks down when left alone.</summary>
    public float RestPitch { get; set; } = 11;

    protected override void OnFrame()
    {
        var drag = Pointer.SceneDrag * DegreesPerPixel;
        if (drag == Vector2.Zero) return;
        _yaw += drag.X;
        _pitch = Math.Clamp(_pitch + drag.Y, LowestPitch, HighestPitch);
        _draggedAt = Clock.RealTime;
    }

    /// <summary>Turns the view to the right, unless the player has just dragged it himself.</summary>
    public void Turn(float degrees)
    {
        if (Clock.RealTime - _draggedAt > SecondsBeforeSwing) _yaw += degrees;
    }

    protected override (Vector3 Pivot, Vector3 Wanted) Place(SceneObject target, Vector3 moved, float seconds, bool snap)
    {
        if (snap)
        {
            _yaw = target.Forward.Heading();
            _pitch = RestPitch;
            _height = target.Position.Y;
        }

        if (Clock.RealTime - _draggedAt > SecondsBeforeSwing) SwingBehind(moved.Flat(), seconds);

        // Kerbs and jumps are smoothed out, but a long fall does not leave the camera behind.
        float height = target.Position.Y;
        _height = Math.Clamp(float.Lerp(_height, height, Maths.Approach(HeightRate, seconds)), height - 0.8f, height + 0.8f);
        var head = (target.Position with { Y = _height }) + AimOffset;
        var boom = Vector3.Transform(Vector3.UnitZ * Distance, Rotations.FromEuler(_pitch, _yaw, 0));
        float room = snap ? Distance : Vector3.Distance(Owner.Position, AimPoint(target));

        // Under a parasol's cloth, which slopes down over the boom, the lifted boom meets it sooner than one from his head would,
        // and the lift would hold itself up after a jump: the room that counts is the more of the two.
        if (_lift > 0 && room < CrampedDistance) room = Math.Max(room, Boom.Room(head, head - boom));

        // Under a gangway or an awning there is no room above the head: the camera rises no higher than its lens stays clear.
        _lift = float.Lerp(_lift, CrampedLift * Maths.InverseLerp(CrampedDistance, 0, room), Maths.Approach(2 * HeightRate, seconds));
        if (_lift > 0) _lift = Math.Min(_lift, Boom.Headroom(head, CrampedLift));
        var pivot = AimPoint(target);
        return (pivot, pivot - boom);
    }

    protected override Vector3 AimPoint(SceneObject target) => (target.Position with { Y = _height + _lift }) + AimOffset;

    private void SwingBehind(Vector3 moved, float seconds)
    {
        float angle = Maths.DeltaAngle(_yaw, moved.Heading());
        float step = Math.Min(moved.Length() * SwingDegreesPerMetre, FastestSwing * seconds);
        if (Math.Abs(angle) < WidestSwingAngle) _yaw += step * MathF.Sin(angle * Maths.Deg2Rad);
        _pitch = Maths.MoveTowards(_pitch, RestPitch, step / 4);
    }
}
