/*
 * Parses the command line and passes the data folder to Game.Run, whose result becomes the exit
 * code.
 */
using System.CommandLine;
using PortVarrow.Desktop;

var data = new Option<string>("--data")
{
    Description = "The folder for saved progress, the log and services.json.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "PortVarrow"),
};
data.Validators.Add(result =>
{
    // An empty or blank folder is a parse error, so the game does not start with it.
    if (string.IsNullOrWhiteSpace(result.GetValueOrDefault<string>())) result.AddError("--data needs a folder.");
});

var command = new RootCommand("Port Varrow: an open-world action and driving game.") { data };
command.SetAction(arguments => Game.Run(arguments.GetRequiredValue(data)));
return command.Parse(args).Invoke();
