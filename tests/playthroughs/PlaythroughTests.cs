/*
 * Makes a test case of each script and seed in Playthroughs.All; the first to ask the shared
 * fixture starts the selected runs together, and a nonzero exit code fails its case with the
 * driver's output.
 */
namespace PortVarrow.Playthroughs;

[TestCaseOrderer("PortVarrow.Playthroughs.SelectedRuns", "PortVarrow.Playthroughs")]
public sealed class PlaythroughTests(Playthroughs playthroughs) : IClassFixture<Playthroughs>
{
    public static TheoryData<string, int> Runs()
    {
        var runs = new TheoryData<string, int>();
        foreach (var (script, seed) in Playthroughs.All) runs.Add(script, seed);
        return runs;
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public async Task Plays(string script, int seed)
    {
        var (exitCode, output) = await playthroughs.OutcomeOf(script, seed);
        Assert.True(exitCode == 0, output);
    }
}
