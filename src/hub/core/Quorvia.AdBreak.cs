/*
 * Runs a callback after each real-time interval, once or until stopped. Starting again replaces
 * both callback and timer, so one loop runs at a time.
 */
namespace PortVarrow.Hub;

// A real-time ad-break timer, for a game that keeps none of its own.
public sealed partial class Quorvia
{
    private Action? adBreakCallBack;
    private Routine? _adBreak;

    public void setAdBreakCallBack(Action? YourAdBreakFuntion, bool runOnlyOnce)
    {
        // Refused before anything is replaced, so an earlier timer keeps running with its own
        // callback.
        if (!EnableAdBreak)
        {
            Logger.Warning("AdBreak is Disabled..Make sure it is enabled.");
            return;
        }

        adBreakCallBack = YourAdBreakFuntion;
        _adBreak?.Stop();
        _adBreak = StartRoutine(RunAdBreaks(runOnlyOnce));
        Logger.Info("AdBreak Started");
    }

    public void stopAdBreakLogic()
    {
        Logger.Info(_adBreak == null ? "AdBreak Coroutine is Null so there is nothing to Stop." : "AdBreak Coroutine Stopped.");
        _adBreak?.Stop();
        _adBreak = null;
    }

    private IEnumerator<Wait> RunAdBreaks(bool runOnlyOnce)
    {
        do
        {
            // The wait comes first: with an interval of 60, calls come after 60 and 120 seconds,
            // or only after 60 when run once.
            yield return Wait.RealSeconds(AdBreakTimer);
            adBreakCallBack?.Invoke();
            Logger.Info(runOnlyOnce ? "AdBreak Set to Run Only Once." : "AdBreak Timer Restarted.");
        }
        while (!runOnlyOnce);
    }
}
