namespace PortVarrow.Engine;

public sealed partial class Rigidbody
{
    // Writing a pose through a parent and reading it back is not exact; less than this is not a move.
    private const float PositionNoise = 5e-4f;
    private const float RotationNoise = 1e-5f;

    private Pose _pose;
    private Pose _previous;
    private Pose _shown;
    private int _shownVersion;
    private bool _poseIsStale;

    // Where the solver has a kinematic body, which then glides to its pose in the next step.
    private Pose _glideStart;

    internal void NoteMoves() => TakeObjectPose();

    /// <summary>Gives the object the pose that lies <paramref name="fraction"/> of the way through the last step.</summary>
    internal void Show(float fraction)
    {
        var pose = _pose;
        if (fraction < 1 && _previous != _pose)
        {
            pose.Position = Vector3.Lerp(_previous.Position, _pose.Position, fraction);
            pose.Rotation = Quaternion.Lerp(_previous.Rotation, _pose.Rotation, fraction);
        }

        // When a parent has moved, a dynamic body stays where it is and a kinematic one is carried along.
        if (pose == _shown && (!IsDynamic || Owner.PoseVersion == _shownVersion)) return;
        if (!IsDynamic && Owner.Parent?.GetInParents<Rigidbody>() != null) return;
        Owner.SetPose(pose.Position, pose.Rotation);
        (_shown, _shownVersion) = (pose, Owner.PoseVersion);
    }

    /// <summary>Adopts the position or the rotation that code has given the object.</summary>
    private void TakeObjectPose()
    {
        if (Owner.PoseVersion == _shownVersion) return;
        _shownVersion = Owner.PoseVersion;
        var (position, rotation) = (Owner.Position, Owner.Rotation);
        if (Vector3.Distance(position, _shown.Position) > PositionNoise)
        {
            _pose.Position = _previous.Position = _shown.Position = position;
            _poseIsStale = true;
        }

        if ((rotation - _shown.Rotation).Length() > RotationNoise)
        {
            _pose.Rotation = _previous.Rotation = _shown.Rotation = rotation;
            _poseIsStale = true;
        }
    }

    private record struct Pose(Vector3 Position, Quaternion Rotation);
}
