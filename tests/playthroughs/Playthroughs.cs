using System.Diagnostics;
using System.Reflection;

namespace PortVarrow.Playthroughs;

/// <summary>
/// Runs the selected scripts of this folder through the playtest driver, in processes side by side. A script with a line
/// such as <c># seeds: 1 2</c> runs once for each.
/// </summary>
public sealed class Playthroughs : IDisposable
{
    private const string SeedsLine = "# seeds:";

    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(15);

    private static readonly string Folder = typeof(Playthroughs).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(entry => entry.Key == "Scripts").Value!;

    // Handed over by the test case orderer, which alone sees what a filter has left; it runs after the fixture is made.
    private static IReadOnlyList<(string Script, int Seed)>? selected;

    // How many games play at once: one a core, unless this environment variable asks for fewer (or more).
    private const string JobsVariable = "PORTVARROW_PLAYTHROUGH_JOBS";

    private readonly SemaphoreSlim _cores = new(Jobs());
    private readonly CancellationTokenSource _abandoned = new();
    private readonly Lock _starting = new();
    private Dictionary<(string, int), Task<(int, string)>>? _runs;

    public static IEnumerable<(string Script, int Seed)> All =>
        from path in Directory.GetFiles(Folder, "*.play").Order()
        let seeds = File.ReadLines(path).FirstOrDefault(line => line.StartsWith(SeedsLine, StringComparison.Ordinal))?[SeedsLine.Length..] ?? "1"
        from seed in seeds.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        select (Path.GetFileName(path), int.Parse(seed));

    /// <summary>The runs that are about to be asked for, to be started together at the first question.</summary>
    public static void Select(IReadOnlyList<(string Script, int Seed)> runs) => selected = runs;

    /// <summary>Starts every selected run at the first call, so that they go side by side, one a core.</summary>
    public Task<(int ExitCode, string Output)> OutcomeOf(string script, int seed)
    {
        lock (_starting)
        {
            _runs ??= (selected ?? [.. All]).ToDictionary(run => run, run => Play(run.Script, run.Seed));
            if (!_runs.TryGetValue((script, seed), out var run)) _runs[(script, seed)] = run = Play(script, seed);
            return run;
        }
    }

    public void Dispose() => _abandoned.Cancel();

    private static int Jobs()
    {
        string? asked = Environment.GetEnvironmentVariable(JobsVariable);
        if (string.IsNullOrEmpty(asked)) return Environment.ProcessorCount;
        if (int.TryParse(asked, out int jobs) && jobs > 0) return jobs;
        throw new InvalidOperationException($"{JobsVariable} is \"{asked}\": it must be a whole number above 0.");
    }

    private async Task<(int, string)> Play(string script, int seed)
    {
        await _cores.WaitAsync(_abandoned.Token);
        try
        {
            string driver = Path.Combine(AppContext.BaseDirectory, "PortVarrow.Playtest.dll");
            using var process = Process.Start(new ProcessStartInfo("dotnet", [driver, "--seed", $"{seed}", Path.Combine(Folder, script)])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            using var patience = CancellationTokenSource.CreateLinkedTokenSource(_abandoned.Token);
            patience.CancelAfter(Limit);
            await using var killer = patience.Token.Register(process.Kill);
            string[] output = await Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
            await process.WaitForExitAsync();
            return (process.ExitCode, string.Join('\n', string.Concat(output).Split('\n').Where(line => line != "ok")));
        }
        finally
        {
            _cores.Release();
        }
    }
}
