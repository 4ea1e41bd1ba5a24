namespace PortVarrow.Playtest;

// Random play: whatever is offered gets tapped, and whatever happens the game must stay sane and playable.
internal sealed partial class Commands
{
    private const float SecondsBetweenReturns = 45;
    private const int FramesBetweenLooks = 6;
    private const float NearlyBusted = 0.7f;

    private readonly Random _whim = new(session.Seed);
    private readonly Watchdog _watchdog = new();
    private readonly Coverage _coverage = new();
    private double _played;

    /// <summary>Keeps random play in one unbroken visit to the city: no death, arrest, reload or restart.</summary>
    private bool _sparesPlayer;

    /// <summary>Answers with what play has reached so far.</summary>
    private string PlayAtRandom(float gameSeconds)
    {
        Action[] deck = [.. Moves().SelectMany(move => Enumerable.Repeat(move.Act, move.Weight))];
        Watched(() =>
        {
            for (double end = _played + gameSeconds; _played < end;)
            {
                for (double nextReturn = Math.Min(end, _played + SecondsBetweenReturns); _played < nextReturn;)
                {
                    Pick(deck)();
                    Settle(_whim.NextSingle() * 0.4f);

                    // The menu, or a panel that stops time, would put the next return off for ever.
                    if ((Clock.TimeScale < 0.1f || GameManager.Instance == null) && _whim.Next(12) == 0) break;
                }

                BackToFreePlay();
            }
        });
        return _coverage.ToJson();
    }

    private void Watched(Action play)
    {
        session.FrameEnded += Watch;
        try
        {
            play();
        }
        finally
        {
            session.FrameEnded -= Watch;
        }
    }

    private void Watch()
    {
        if (GameManager.Instance != null) _played += Clock.DeltaTime;
        if (App.QuitRequested && Scenery.Current.Name == SceneNames.MainMenu) session.Restart(0);
        if (_sparesPlayer) SparePlayer();
        if (Clock.Frame % FramesBetweenLooks != 0) return;

        var open = Panels.Open();
        _coverage.Look(open);
        _watchdog.Look(open, FramesBetweenLooks * Session.FrameSeconds);
        if (Clock.Frame % (FramesBetweenLooks * 5) == 0) Sanity.Check();
    }

    private static void SparePlayer()
    {
        Avatar.Health?.IsImmortal = true;
        Avatar.Health?.ResetHealth();
        Avatar.Vehicle?.Get<HealthController>()?.ResetHealth();
        if (PoliceVehicleCatchManager.Instance?.policeVehicleSlider.Value > NearlyBusted) SetWanted(0);

        // A side task that runs out of time reloads the city.
        if (ActivityManager.Instance is { isInSubmission: true }) TimeCountDownManager.Instance?.StopTimer();
    }

    private void Hold(List<Key> keys, float seconds)
    {
        SetKeys(keys, down: true);
        Settle(seconds);
        SetKeys(keys, down: false);
    }

    private void Settle(float seconds) => session.Run(seconds + Session.FrameSeconds);

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_whim.Next(choices.Count)];
}
