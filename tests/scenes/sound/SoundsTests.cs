/*
 * Measures the samples of every clip for peak, loudness, offset and a smooth loop, and gathers the
 * faults so that one run names them all.
 */
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class SoundsTests
{
    [Fact]
    public void EveryClipIsAudibleUnclippedCentredAndJoinsUpWithoutAClick()
    {
        var faults = Sounds.All().AsParallel().SelectMany(clip => Faults(clip.Samples).Select(fault => $"{clip.Name} {fault}"));

        Assert.Empty(faults.ToList());
    }

    private static IEnumerable<string> Faults(float[] samples)
    {
        if (!samples.All(sample => Math.Abs(sample) < 0.95f)) yield return "clips";
        // This is the root mean square: a steady sine peaking at 0.4 gives about 0.28 and passes,
        // one at 0.5 gives 0.35 and fails.
        if (Math.Sqrt(samples.Average(sample => sample * sample)) is < 0.015 or > 0.3) yield return "is too faint or too loud";
        if (Math.Abs(samples.Average()) > 0.002f) yield return "has an offset";

        // The step from the last sample to the first must be like the steps on either side of it.
        float[] around = [.. samples[^200..], .. samples[..200]];
        float[] steps = [.. around.Zip(around.Skip(1), (a, b) => Math.Abs(a - b))];
        // Of the 400 samples, index 199 is the clip's last and 200 its first, so steps[199] is the
        // jump across the join.
        if (steps[199] > Math.Max(steps[..199].Max(), steps[200..].Max())) yield return "clicks at its ends";
    }
}
