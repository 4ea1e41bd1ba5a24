using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>
/// A figure without a body of its own who, told to go, walks off along the navigation mesh and is hidden only at the end
/// of the way, rather than vanishing where he stands. Shown again, he is back at his post.
/// </summary>
public sealed class WalksOff : Component
{
    // Metres a second, and degrees a second.
    private const float WalkingSpeed = 1.5f;
    private const float TurnRate = 300;

    // Metres from the destination within which the mesh is looked for.
    private const float Search = 8;

    private readonly NavPath _path = new();
    private (Vector3 Position, Quaternion Rotation) _post;
    private bool _gestures;
    private bool _isLeaving;
    private int _corner;

    public required Animator Animator { get; init; }

    /// <summary>Where the way leads: best somewhere the player does not look from where he stands.</summary>
    public required Vector3 Destination { get; init; }

    /// <summary>A flag of the animator that he holds while he waits, and drops as he goes.</summary>
    public string? Gesture { get; init; }

    public void Leave()
    {
        if (_isLeaving || !Owner.IsActive) return;
        bool found = Navigation.TryFindNearest(Destination, Search, out var end) && Navigation.TryFindPath(Owner.Position, end, _path);
        if (!found || _path.Corners.Length < 2)
        {
            Owner.Hide();
            return;
        }

        (_isLeaving, _corner) = (true, 1);
        if (Gesture != null) Animator.SetBool(Gesture, false);
        Animator.SetFloat(Motions.Speed, WalkingSpeed);
    }

    protected override void OnCreate()
    {
        _post = (Owner.Position, Owner.Rotation);
        _gestures = Gesture != null && Animator.GetBool(Gesture);
    }

    protected override void OnEnable()
    {
        Owner.SetPose(_post.Position, _post.Rotation);
        _isLeaving = false;
        Animator.SetFloat(Motions.Speed, 0);
        if (Gesture != null) Animator.SetBool(Gesture, _gestures);
    }

    protected override void OnFrame()
    {
        if (!_isLeaving) return;
        var corners = _path.Corners;
        float step = WalkingSpeed * Clock.DeltaTime;
        var here = Owner.Position;
        while (_corner < corners.Length && Vector3.Distance(here.Flat(), corners[_corner].Flat()) <= step) _corner++;
        if (_corner >= corners.Length)
        {
            Owner.Hide();
            return;
        }

        var way = (corners[_corner] - here).Flat();
        Owner.Position = here + way.Unit() * step;
        float turn = Maths.DeltaAngle(Owner.Yaw, way.Heading());
        Owner.Rotation = Rotations.FromYaw(Owner.Yaw + Math.Clamp(turn, -TurnRate * Clock.DeltaTime, TurnRate * Clock.DeltaTime));
    }
}
