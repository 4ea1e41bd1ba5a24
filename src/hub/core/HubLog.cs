namespace PortVarrow.Hub;

/// <summary>The hub's log, written from one calling place.</summary>
internal sealed class HubLog(string place)
{
    public void Info(string message) => Quorvia.Current.log(place, message);

    public void Warning(string message) => Quorvia.Current.logWarning(place, message);

    public void Always(string message) => Quorvia.Current.logHiddenWarnings(place, message);

    /// <summary>
    /// Runs <paramref name="work"/>; a failure is a warning that starts with <paramref name="failure"/>, and goes no further.
    /// </summary>
    public void Guard(string failure, Action work) => Guard(exception => failure + exception, work);

    public void Guard(Func<Exception, string> describe, Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            Warning(describe(exception));
        }
    }
}
