/*
 * Steps iterators forward from one shared list. Start runs a routine at once up to its first real
 * wait, and ResumeDue later resumes those whose wait is over, with end-of-frame waits in a pass of
 * their own. Stopping only sets a flag, so the list can be walked meanwhile; the end-of-frame pass
 * drops what no longer runs.
 */
namespace PortVarrow.Engine;

/// <summary>A timed sequence on a component, written as an iterator of <see cref="Wait"/>s.</summary>
public sealed class Routine
{
    // Sums of frame times fall a hair short of round numbers.
    private const double Tolerance = 1e-5;

    private static readonly List<Routine> All = [];

    private readonly Component _host;
    private readonly IEnumerator<Wait> _steps;
    /// <summary>
    /// The host's count at the start. If it goes from 2 to 3, the routine is over, even when the
    /// object is active again.
    /// </summary>
    private readonly int _deactivations;
    private Wait _wait;
    private double _dueAt;
    private long _waitingSince;
    private bool _ended;

    private Routine(Component host, IEnumerator<Wait> steps) => (_host, _steps, _deactivations) = (host, steps, host.Owner.Deactivations);

    public bool IsRunning => !_ended && !_host.IsDestroyed && _host.Owner.Deactivations == _deactivations;

    public void Stop() => _ended = true;

    internal static Routine Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        if (host.IsDestroyed || !host.Owner.IsActive)
        {
            if (!host.IsDestroyed) Log.Warning($"A routine was not started because its object is inactive: {host}");
            routine.Stop();
            return routine;
        }

        // Listed before its first step, so that StopAllOf called from within that step finds it.
        All.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void StopAllOf(Component host)
    {
        foreach (var routine in All)
        {
            if (routine._host == host) routine.Stop();
        }
    }

    internal static void ResumeDue(bool endOfFrame)
    {
        // The count is taken first, so routines started during this pass are not visited until a
        // later one.
        for (int i = 0, count = All.Count; i < count; i++)
        {
            var routine = All[i];
            if (routine.IsRunning && (routine._wait.Kind == WaitKind.EndOfFrame) == endOfFrame && routine.IsDue()) routine.Resume();
        }

        if (endOfFrame) All.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Reset() => All.Clear();

    private bool IsDue()
    {
        if (_wait.Kind == WaitKind.EndOfFrame) return true;
        // Even a wait of zero seconds lasts until another frame.
        if (_waitingSince == Clock.Frame) return false;
        try
        {
            return _wait.Kind switch
            {
                WaitKind.GameTime => Clock.ExactTime >= _dueAt,
                WaitKind.RealTime => Clock.ExactRealTime >= _dueAt,
                WaitKind.Condition => _wait.Condition!(),
                _ => true,
            };
        }
        catch (Exception exception)
        {
            Fail(exception);
            return false;
        }
    }

    private void Resume()
    {
        try
        {
            do
            {
                // Waits of kind None are passed over at once, within the same call.
                if (!_steps.MoveNext()) Stop();
                else _wait = _steps.Current;
            }
            while (IsRunning && _wait.Kind == WaitKind.None);
        }
        catch (Exception exception)
        {
            Fail(exception);
        }

        _waitingSince = Clock.Frame;
        // A game-time wait of 0.5 begun at 2.0 is due at 2.49999.
        _dueAt = (_wait.Kind == WaitKind.GameTime ? Clock.ExactTime : Clock.ExactRealTime) + _wait.Duration - Tolerance;
    }

    private void Fail(Exception exception)
    {
        Stop();
        Log.Exception(exception, _host);
    }
}
