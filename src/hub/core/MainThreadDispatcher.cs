/*
 * Lets code on any thread hand work to the main thread through one static queue. Execute adds to
 * it, and OnFrame of the one component that claimed the slot empties it bit by bit.
 */
using System.Collections.Concurrent;

namespace PortVarrow.Hub;

/// <summary>Runs actions on the main thread, in the order they came and a few in each frame.</summary>
public sealed class MainThreadDispatcher : Component
{
    /// <summary>
    /// With 25 actions waiting, three frames run 10, 10 and 5.
    /// </summary>
    private const int ActionsPerFrame = 10;

    private static readonly Slot<MainThreadDispatcher> instance = new();
    private static readonly ConcurrentQueue<Action> Queue = new();

    static MainThreadDispatcher() => App.ResetOnStop(Queue.Clear);

    public static MainThreadDispatcher? Instance => instance.Value;

    /// <summary>May be called on any thread.</summary>
    public static void Execute(Action? action)
    {
        // A null action is ignored, and without a dispatcher the action is logged and dropped, not
        // kept for later.
        if (action == null) return;
        if (Instance == null) Log.Error("[MainThreadDispatcher] Dispatcher not initialized! Cannot execute action.");
        else Queue.Enqueue(action);
    }

    protected override void OnCreate()
    {
        if (instance.Claim(this)) Owner.KeepAcrossScenes();
        else Owner.Destroy();
    }

    protected override void OnFrame()
    {
        int done = 0;
        while (done < ActionsPerFrame && Queue.TryDequeue(out var action))
        {
            try
            {
                action();
                // Counted only on success, so an action that throws does not use up the frame's
                // allowance.
                done++;
            }
            catch (Exception exception)
            {
                Log.Error($"[MainThreadDispatcher] Error executing action: {exception.Message}");
            }
        }
    }
}
