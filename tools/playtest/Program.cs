/*
 * Parses the command line, checks what can be checked before a game starts, and plays the script
 * in one session. A failed check prints one line on standard error and starts no game. The exit
 * code is 0 only if the script runner reports a pass.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using PortVarrow.Desktop;
using PortVarrow.Playtest;

var window = new Option<bool>("--window") { Description = "Open a window, for shot and measure." };
var data = new Option<string?>("--data") { Description = "The data folder; by default a new, empty one.", HelpName = "DIR" };
var seed = new Option<int>("--seed") { Description = "Seeds the random numbers.", HelpName = "N", DefaultValueFactory = _ => 1 };
var script = new Argument<string>("SCRIPT") { Description = "A file of commands, or - for standard input." };

var command = new RootCommand("Plays Port Varrow with keys and the pointer, on a simulated clock.") { window, data, seed, script };
command.SetAction(arguments =>
{
    // The folder is checked first, and the window is asked about only if the folder will do and a
    // window is wanted.
    string? why = WhyNoFolder(arguments.GetValue(data)) ?? (arguments.GetValue(window) ? GameWindow.WhyItCannotOpen() : null);
    if (why != null)
    {
        Console.Error.WriteLine(why);
        return 1;
    }

    // Disposed when the action returns, which stops the game and deletes the folder if the session
    // made it.
    using var session = new Session(arguments.GetValue(data), arguments.GetValue(seed), arguments.GetValue(window));
    return new ScriptRunner(session).Run(arguments.GetRequiredValue(script)) ? 0 : 1;
});

// Bad arguments get their one line on standard error, without the help.
var parsed = command.Parse(args);
if (parsed.Action is ParseErrorAction error) error.ShowHelp = false;
return parsed.Invoke();

// A game that could not save would play on, and a script that counts on its progress would fail far from the cause.
static string? WhyNoFolder(string? folder)
{
    // Without --data the session makes its own temporary folder, so there is nothing to check.
    if (folder == null) return null;
    if (string.IsNullOrWhiteSpace(folder)) return "--data needs a folder.";
    if (File.Exists(folder)) return $"--data {folder} is a file, not a folder.";
    try
    {
        // Succeeds on a folder that exists and leaves its contents, so a script can go on from
        // saved progress.
        Directory.CreateDirectory(folder);
        return null;
    }
    catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
    {
        return $"--data {folder} cannot be made a folder: {exception.Message}";
    }
}
