/*
 * Runs the playtest driver as a process of its own and judges it by its exit code and its two
 * output streams. Drive starts it in the test's temporary folder, feeds it the input and collects
 * what it writes; the tests differ in the arguments and commands they hand over.
 */
using System.Diagnostics;

namespace PortVarrow.Playthroughs;

/// <summary>What the driver says of arguments it cannot use: one line and a failure, never a run that goes on regardless.</summary>
public sealed class DriverTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly string _folder = Directory.CreateTempSubdirectory("portvarrow-").FullName;

    public static TheoryData<string> Folders() => ["", "a file", "a file/data"];

    [Theory]
    [MemberData(nameof(Folders))]
    public async Task ADataFolderThatCannotBeOneGetsALineOnStandardErrorAndAFailure(string folder)
    {
        // The relative names in Folders resolve against this folder, which is the driver's working
        // directory. The last check finds only this file there, so the driver has created nothing.
        File.WriteAllText(Path.Combine(_folder, "a file"), "");
        var (exitCode, output, errors) = await Drive("", "--data", folder, "-");
        Assert.NotEqual(0, exitCode);
        Assert.Equal("", output);
        Assert.Contains("--data", Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal(["a file"], Directory.GetFileSystemEntries(_folder).Select(Path.GetFileName));
    }

    [Fact]
    public async Task ANumberOutOfRangeFailsItsCommandAtOnce()
    {
        string[] commands = ["wait -1", "activity -1", "activity 999", "coins -5", "until scene Splash 1e30", "wait 1e30"];
        var (_, output, _) = await Drive(string.Join('\n', commands), "-");
        string[] answers = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // One answer to a command: a failed one does not keep the next from being read.
        Assert.Equal(commands.Length, answers.Length);
        Assert.All(answers, answer => Assert.StartsWith("fail: expected", answer));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private async Task<(int ExitCode, string Output, string Errors)> Drive(string input, params string[] arguments)
    {
        string driver = Path.Combine(AppContext.BaseDirectory, "PortVarrow.Playtest.dll");
        var start = new ProcessStartInfo("dotnet", [driver, .. arguments])
        {
            WorkingDirectory = _folder,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        await process.StandardInput.WriteAsync(input);
        // Ends the input, so a driver reading commands from it learns that no more will come.
        process.StandardInput.Close();
        using var patience = new CancellationTokenSource(Patience);
        // Killing the whole tree after a minute closes the streams, so the reads below end even if
        // the driver hangs.
        await using var killer = patience.Token.Register(() => process.Kill(entireProcessTree: true));
        // Both streams are read at once, since a full pipe on one would stall the driver while the
        // other was awaited.
        string[] streams = await Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        await process.WaitForExitAsync();
        return (process.ExitCode, streams[0], streams[1]);
    }
}
