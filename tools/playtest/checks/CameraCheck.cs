namespace PortVarrow.Playtest;

/// <summary>
/// Fails the running command when the player's camera is inside a drawn thing, or when drawn things hide more than half of the
/// player for longer than a glance. It looks after every frame of every command, except while frames are measured.
/// </summary>
internal sealed class CameraCheck
{
    private const float MostHidden = 0.5f;
    private const float Glance = 0.5f;

    private readonly Session _session;
    private float _hiddenFor;

    private CameraCheck(Session session)
    {
        _session = session;
        session.FrameEnded += Look;
    }

    public static CameraCheck On(Session session) => new(session);

    private void Look()
    {
        if (_session.IsMeasuring || App.IsSuspended || CameraView.Read() is not { } view)
        {
            _hiddenFor = 0;
            return;
        }

        if (view.Inside is { } solid)
        {
            throw new CommandFailure($"the camera is inside {solid.Owner.Path}, at {Game.MainCamera.Owner.Position:F2}");
        }

        // A picture that a pause or a panel holds still is not lasting: only the game's own time counts, as for overlaps.
        _hiddenFor = view.Hidden <= MostHidden ? 0 : Panels.HoldTime ? _hiddenFor : _hiddenFor + Session.FrameSeconds;
        if (_hiddenFor <= Glance) return;
        _hiddenFor = 0;
        throw new CommandFailure($"the player is {view.Hidden:P0} hidden from the camera, at {Game.MainCamera.Owner.Position:F2}");
    }

    private static GameManager Game => GameManager.Instance!;
}
