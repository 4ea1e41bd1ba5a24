using Xunit.Abstractions;
using Xunit.Sdk;

namespace PortVarrow.Playthroughs;

/// <summary>
/// Keeps the order of the test cases, and tells <see cref="Playthroughs"/> which runs they are, so that a filter starts
/// only the playthroughs it selects.
/// </summary>
public sealed class SelectedRuns : ITestCaseOrderer
{
    public IEnumerable<TTestCase> OrderTestCases<TTestCase>(IEnumerable<TTestCase> testCases) where TTestCase : ITestCase
    {
        var cases = testCases.ToList();
        var runs = new List<(string, int)>();
        foreach (var testCase in cases)
        {
            // A theory whose rows were not enumerated beforehand carries no arguments: then every run is wanted.
            if (testCase.TestMethodArguments is not [string script, int seed]) return cases;
            runs.Add((script, seed));
        }

        Playthroughs.Select(runs);
        return cases;
    }
}
