/*
 * Turns lines of text into actions in the game, from a file or from standard input. Execute splits
 * a line into words, handles "include" and "services" itself and leaves other commands to
 * Commands. Whatever goes wrong in a command ends up as a CommandFailure, which RunFile marks with
 * its place and Attempt prints as a "fail:" line.
 */
using System.Text.RegularExpressions;

namespace PortVarrow.Playtest;

/// <summary>Reads commands and answers each with one line. A file stops at its first failure; standard input goes on.</summary>
internal sealed partial class ScriptRunner(Session session)
{
    private const int DeepestInclude = 16;

    private readonly Commands _commands = new(session);
    private readonly CameraCheck _camera = CameraCheck.On(session);
    private readonly Overlaps _overlaps = Overlaps.Watching(session);
    private readonly Clearance _clearance = Clearance.Watching(session);
    private int _depth;

    /// <summary>Returns whether the run counts as passed.</summary>
    public bool Run(string script)
    {
        bool passed = true;
        if (script == "-")
        {
            while (Console.ReadLine() is { } line) Attempt(() => Answer(Execute(line, folder: "")));
        }
        else
        {
            passed = Attempt(() => RunFile(script, Answer));
            // Must come before App.Stop, while there is still a game to describe.
            if (!passed) Console.Error.WriteLine($"on screen: {GameState.ToJson()}");
        }

        // Quitting is part of the game too.
        App.Stop();
        // The check stands first so that an exception from quitting is printed even after a failed
        // script. SawException also counts those already reported on standard input.
        return Attempt(session.FailOnException) && passed && !session.SawException;
    }

    private static void Answer(string? line)
    {
        if (line != null) Console.WriteLine(line.ReplaceLineEndings(" "));
    }

    private static bool Attempt(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (CommandFailure failure)
        {
            Answer($"fail: {failure.Message}");
            return false;
        }
    }

    private void RunFile(string path, Action<string?> answer)
    {
        if (!File.Exists(path)) throw new CommandFailure($"there is no script {path}");
        string[] lines = File.ReadAllLines(path);
        for (int i = 0; i < lines.Length; i++)
        {
            try
            {
                answer(Execute(lines[i], Path.GetDirectoryName(path)!));
            }
            catch (CommandFailure failure)
            {
                // Each level adds its own place, so a failure in an included file lists the
                // innermost line first and then the include that led there.
                throw new CommandFailure($"{failure.Message} [{Path.GetFileName(path)} line {i + 1}: {lines[i].Trim()}]");
            }
        }
    }

    /// <summary>Returns the answer, or null for a line without a command.</summary>
    private string? Execute(string line, string folder)
    {
        // The # is looked for before the quotes are trimmed: tap "#1" # go gives the words tap and
        // #1.
        string[] words = [.. Word().Matches(line).TakeWhile(word => word.Value[0] != '#').Select(word => word.Value.Trim('"'))];
        if (words.Length == 0) return null;
        var arguments = new Arguments(words[1..]);
        string? answer = null;
        try
        {
            if (words[0] == "include") Include(Path.Combine(folder, arguments.Word("a script")));
            else if (words[0] == "services") session.RestartWithServices(Path.Combine(folder, arguments.Word("a settings file")));
            else answer = _commands.Run(words[0], arguments);
        }
        catch (Exception exception) when (exception is not CommandFailure)
        {
            // The session listens to the log, so FailOnException below turns this into the failure
            // of the command.
            Log.Exception(exception, words[0]);
        }

        session.FailOnException();
        return answer ?? "ok";
    }

    // An include is one command, so it has one answer.
    private void Include(string path)
    {
        // The first script is at depth 0, so sixteen nested includes run and a seventeenth fails.
        if (_depth == DeepestInclude) throw new CommandFailure("the includes go round in a circle");
        _depth++;
        try
        {
            RunFile(path, _ => { });
        }
        finally
        {
            // Restored on failure too, since standard input goes on to further commands.
            _depth--;
        }
    }

    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Word();
}
