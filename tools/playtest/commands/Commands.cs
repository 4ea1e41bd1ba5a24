/*
 * Carries out one script command by name, either acting on the running game or returning an answer
 * as text. Run picks the case and reads the arguments as it goes, then calls a helper or sets a
 * property of the game or session. Helpers that need game time to pass advance it through the
 * shared session, so a command has played its frames by the time it returns. Whatever cannot be
 * done surfaces as a CommandFailure, whose message tells the script how things stood.
 */
namespace PortVarrow.Playtest;

/// <summary>What a script can ask for. A command that cannot do its job throws <see cref="CommandFailure"/>.</summary>
internal sealed partial class Commands(Session session)
{
    /// <summary>
    /// Seconds of waiting that until allows when the script names no number.
    /// </summary>
    private const float DefaultPatience = 30;

    // Every script, not only random play, fails on a text that stays covered.
    private readonly Covering _covering = new(session);

    /// <summary>Returns a JSON answer, or null for a plain "ok".</summary>
    public string? Run(string name, Arguments arguments)
    {
        // Arguments are consumed from left to right as C# evaluates the calls, so the order of the
        // reads inside a case is the command's syntax. Cases that return give their own answer;
        // those that break fall through to the null below.
        switch (name)
        {
            case "state": return GameState.ToJson();
            case "measure": return Measurement.Take(session, arguments.Seconds("seconds"));
            case "measure-drive": return MeasureDrive(arguments.Word("an object"), arguments.Seconds("seconds"));
            case "where": return Screen.Locate(arguments.Word("a control"));
            case "wait": session.Run(arguments.Seconds("seconds")); break;
            // The index is optional: with nothing left after the button's name, null is passed
            // instead of a number.
            case "tap": Tap(arguments.Word("a button"), arguments.AnyLeft ? (int)arguments.Number("an index") : null); break;
            case "tap-if-shown": TapIfShown(arguments.Word("a button"), arguments.Number("seconds")); break;
            case "drag": Drag(arguments.Word("a control"), new Vector2(arguments.Number("DX"), arguments.Number("DY"))); break;
            case "hold": SetKeys(arguments.Keys(), down: true); break;
            case "release": SetKeys(arguments.Keys(), down: false); break;
            case "press": Press(arguments.Keys()); break;
            case "go-to": GoTo(arguments); break;
            case "aim": Aim(arguments.Word("an object")); break;
            case "place": Place(arguments.Word("an object")); break;
            // Three coordinates are required, and a heading left out counts as 0.
            case "put": Put(new Vector3(arguments.Number("X"), arguments.Number("Y"), arguments.Number("Z")), arguments.NumberOr(0)); break;
            case "fight": Fight(arguments.Word("a name"), arguments.SecondsOr(DefaultFightSeconds)); break;
            case "activity": GameData.CurrentActivity = arguments.Whole("an activity", 0, Scenes.ActivityChain.All.Count - 1); break;
            case "coins": SetCoins(arguments.Whole("a balance", 0, int.MaxValue)); break;
            case "wanted": SetWanted((int)arguments.Number("a level")); break;
            case "random-play": return PlayAtRandom(arguments.Seconds("seconds of game time"));
            case "spare-player": _sparesPlayer = OnOrOff(arguments); break;
            case "back-to-play": Watched(BackToFreePlay); break;
            case "reload": Reload(); break;
            case "expect": Await(Condition.Parse(arguments, session), 0); break;
            // The condition must be parsed first, as it takes as many words as it needs, including
            // any joined by "or"; what then remains is the patience.
            case "until": Await(Condition.Parse(arguments, session), arguments.SecondsOr(DefaultPatience)); break;
            case "focus": Focus(OnOrOff(arguments)); break;
            case "close-interstitials": session.ClosesInterstitials = OnOrOff(arguments); break;
            case "decline-story": session.DeclinesStory = OnOrOff(arguments); break;
            case "restart": session.Restart(arguments.NumberOr(0)); break;
            case "hub-samples": session.Restart(0, Scenes.HubSamples.Scenes); break;
            case "look": Look(arguments); break;
            case "window": Resize((int)arguments.Number("a width"), (int)arguments.Number("a height")); break;
            case "camera-at": PutCamera(arguments); break;
            case "shot": Shot(arguments.Word("a file")); break;
            default: throw new CommandFailure($"there is no command {name}");
        }

        return null;
    }

    /// <summary>
    /// Shared by expect, which allows 0 seconds, and until. The explanation is built after the wait
    /// has failed, so it describes the state at the end: "after 30 s, coins is 5" for until, plain
    /// "coins is 5" for expect.
    /// </summary>
    private void Await(Condition condition, float seconds)
    {
        if (session.RunUntil(condition.Holds, seconds)) return;
        throw new CommandFailure(seconds > 0 ? $"after {seconds} s, {condition.Explain()}" : condition.Explain());
    }

    private static void SetWanted(int level)
    {
        var police = PoliceManager.Instance ?? throw new CommandFailure("there are no police in this scene");
        // Both ends are allowed, and the upper one comes from the scene's own police. The caller
        // has already cut off any fraction, so 2.9 arrives as 2.
        if (level < 0 || level > police.maxAlertLevel) throw new CommandFailure($"expected a level from 0 to {police.maxAlertLevel}");
        police.IncreaseAlert(level);
    }

    /// <summary>
    /// The match is exact, so "On" or "true" fails rather than counting as off.
    /// </summary>
    private static bool OnOrOff(Arguments arguments) => arguments.Word("on or off") switch
    {
        "on" => true,
        "off" => false,
        var other => throw new CommandFailure($"expected on or off, not {other}"),
    };

    private void Focus(bool focused)
    {
        App.SetFocus(focused);
        // One frame is played so that the game has run with the new focus before the next command
        // looks at it.
        session.RunFrame();
    }

    private void Resize(int width, int height)
    {
        // Sizes arrive cut to whole numbers, so 0.5 becomes 0 and is refused here, before anything
        // has been changed.
        if (width < 1 || height < 1) throw new CommandFailure($"a window cannot be {width} x {height}");
        Ui.WindowSize = new Vector2(width, height);
        // Without a window the interface still gets its new size, so layout can be tested with
        // nothing drawn.
        session.Window?.Resize(width, height);
        session.RunFrame();
    }

    private void Shot(string path)
    {
        if (session.Window == null) throw new CommandFailure("shot needs --window");
        try
        {
            session.Window.Draw(screenshot: path);
        }
        catch (IOException exception)
        {
            // A path that cannot be written to fails this command with the system's message, like
            // other commands that cannot do their job.
            throw new CommandFailure(exception.Message);
        }
    }
}
