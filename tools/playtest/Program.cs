using System.CommandLine;
using PortVarrow.Desktop;
using PortVarrow.Playtest;

var window = new Option<bool>("--window") { Description = "Open a window, for shot and measure." };
var data = new Option<string?>("--data") { Description = "The data folder; by default a new, empty one.", HelpName = "DIR" };
var seed = new Option<int>("--seed") { Description = "Seeds the random numbers.", HelpName = "N", DefaultValueFactory = _ => 1 };
var script = new Argument<string>("SCRIPT") { Description = "A file of commands, or - for standard input." };

var command = new RootCommand("Plays Port Varrow with keys and the pointer, on a simulated clock.") { window, data, seed, script };
command.SetAction(arguments =>
{
    if (arguments.GetValue(window) && GameWindow.WhyItCannotOpen() is { } reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }

    using var session = new Session(arguments.GetValue(data), arguments.GetValue(seed), arguments.GetValue(window));
    return new ScriptRunner(session).Run(arguments.GetRequiredValue(script)) ? 0 : 1;
});
return command.Parse(args).Invoke();
