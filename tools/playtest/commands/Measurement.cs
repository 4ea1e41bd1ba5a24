/*
 * Runs a stretch of frames through the session, timing simulation and drawing apart and counting
 * the bytes allocated, then returns the figures as JSON. Take fills one array per kind of time,
 * and Spread reduces each to a median, a 99th percentile and a maximum.
 */
using System.Diagnostics;
using System.Text.Json;

namespace PortVarrow.Playtest;

/// <summary>Plays on and reports what the frames cost.</summary>
internal static class Measurement
{
    private const double Megabyte = 1 << 20;

    /// <param name="steer">Works the keys before each frame; what it costs is not counted.</param>
    public static string Take(Session session, float seconds, Action? steer = null)
    {
        // At least one frame, however short the time, because the average divides by this count
        // and Spread cannot index an empty array.
        int frames = Math.Max(1, Session.FramesIn(seconds));
        var (simulation, drawing) = (new double[frames], new double[frames]);
        var window = session.Window;

        // The driver skips most frames, so the first one drawn would pay for uploads that a player's frames paid long ago.
        window?.Draw();
        long allocated = 0;
        int collections = GC.CollectionCount(2);
        session.IsMeasuring = true;
        try
        {
            for (int i = 0; i < frames; i++)
            {
                steer?.Invoke();
                // Both readings start after steer has run, which keeps its time and allocations
                // out of the frame's.
                long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
                long start = Stopwatch.GetTimestamp();
                session.RunFrame();
                simulation[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                window?.Draw();
                // The clock runs on from the start of the frame, so the simulation's share is
                // taken off again.
                drawing[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds - simulation[i];
                allocated += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            }
        }
        finally
        {
            session.IsMeasuring = false;
        }

        // Taken before the answer is built, since the heap figure there forces a full collection
        // that would otherwise be counted.
        collections = GC.CollectionCount(2) - collections;
        return JsonSerializer.Serialize(new
        {
            frames,
            simMs = Spread(simulation),
            drawMs = window == null ? null : Spread(drawing),
            bytesPerFrame = allocated / frames,
            gen2 = collections,
            drawCalls = window?.DrawCalls,
            triangles = window?.Triangles,
            heapMb = Math.Round(GC.GetTotalMemory(forceFullCollection: true) / Megabyte, 1),
            rssMb = Math.Round(Environment.WorkingSet / Megabyte, 1),
        });
    }

    private static object Spread(double[] times)
    {
        // Sorts the caller's array in place, so the order of the frames is lost.
        Array.Sort(times);
        return new { median = At(0.5), p99 = At(0.99), max = At(1) };

        // The value at the rank rounded up: of 10 times, the median is index 4, and p99 and max
        // are both index 9.
        double At(double share) => Math.Round(times[(int)Math.Ceiling(share * times.Length) - 1], 3);
    }
}
