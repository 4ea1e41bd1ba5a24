namespace PortVarrow.Playtest;

// Random play: whatever is offered gets tapped, and whatever happens the game must stay sane and playable.
internal sealed partial class Commands
{
    private const float SecondsBetweenReturns = 45;
    private const float SecondsToReturn = 120;

    private static readonly Key[] AllKeys = [.. Enum.GetValues<Key>().Where(key => key != Key.None)];
    private static readonly Key[] PlayKeys = [Key.W, Key.W, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.LeftShift, Key.LeftControl, Key.Q, Key.C];

    private readonly Random _whim = new(session.Seed);

    private void PlayAtRandom(float gameSeconds)
    {
        (int Weight, Action Act)[] moves =
        [
            (360, HoldSomeKeys), (250, TapAnything), (140, () => Hold([Pick(AllKeys)], 0)), (80, () => Hold([Key.F], 0)),
            (60, VisitSomething), (30, () => Focus(!App.HasFocus)), (8, RaiseTheAlarm), (2, Reload), (1, () => session.Restart(Pick([0, 30]))),
        ];
        Action[] deck = [.. moves.SelectMany(move => Enumerable.Repeat(move.Act, move.Weight))];
        for (float played = 0, nextReturn = SecondsBetweenReturns; played < gameSeconds;)
        {
            float before = Clock.Time;
            Pick(deck)();
            Settle(_whim.NextSingle() * 0.4f);
            played += Math.Max(0, Clock.Time - before);

            // A panel that stops time would put the next return off for ever.
            bool impatient = Clock.TimeScale < 0.1f && _whim.Next(20) == 0;
            if (played < Math.Min(nextReturn, gameSeconds) && !impatient) continue;
            BackToFreePlay();
            nextReturn = played + SecondsBetweenReturns;
        }
    }

    /// <summary>Answers whatever is on screen until the player has the controls, then shows that they move him.</summary>
    private void BackToFreePlay()
    {
        Focus(true);
        for (float waited = 0; waited < SecondsToReturn; waited += 1)
        {
            if (Sanity.IsFreePlay && CanMove()) return;
            var offered = Screen.Reachable().OfType<Button>().ToList();
            var waysOut = offered.FindAll(button => button.Shortcut is Key.Escape or Key.Enter && button.Owner.Name != nameof(UiManager.Pause));
            bool onHud = offered.Exists(button => button.Owner.Name == nameof(UiManager.Pause));
            if (waysOut.Count > 0 && _whim.Next(4) != 0) Click(Pick(waysOut));
            else if (offered.Count > 0 && !onHud) Click(Pick(offered));
            Settle(1);
        }

        throw new CommandFailure($"no way back to free play within {SecondsToReturn} s");
    }

    // A vehicle may be wedged, or parked with its engine off; then getting out must work.
    private bool CanMove()
    {
        var (body, start) = (PlayerBody(), PlayerBody().Position);
        Hold([Pick([Key.W, Key.A, Key.S, Key.D])], 1);
        if (Sanity.IsFreePlay && Avatar.Body == body && Vector3.Distance(start.Flat(), body.Position.Flat()) > 0.5f) return true;
        if (Avatar.Vehicle != null) Press([Key.F]);
        return false;
    }

    private void HoldSomeKeys() => Hold([Pick(PlayKeys), Pick(PlayKeys)], 0.2f + _whim.NextSingle() * 3);

    private void Hold(List<Key> keys, float seconds)
    {
        foreach (var key in keys) Input.SetKey(key, down: true);
        Settle(seconds);
        SetKeys(keys, down: false);
    }

    private void TapAnything()
    {
        if (Screen.Reachable() is { Count: > 0 } offered) Click(Pick(offered));
    }

    // Left to itself, random walking would never get as far as the helicopter or a mission's trigger.
    private void VisitSomething()
    {
        if (!Sanity.IsFreePlay || Avatar.Vehicle != null) return;
        var sights = Scenery.FindAll<Collider>().Where(found => found is { IsTrigger: true, IsLive: true } && found.Owner.Layer == Layers.Triggers);
        var sight = Pick(Pick(sights.GroupBy(found => found.Owner.Path).ToList()).ToList()).Owner;
        if (TryPlace(sight)) Press([Key.F]);
    }

    private void RaiseTheAlarm()
    {
        if (Sanity.IsFreePlay) SetWanted(_whim.Next(6));
    }

    private static void Reload()
    {
        if (GameManager.Instance != null && Loading.Instance is { LoadingPanel.IsActive: false } loading) loading.LoadScene(SceneNames.GamePlay);
    }

    private void Settle(float seconds)
    {
        for (int frames = Session.FramesIn(seconds); frames >= 0; frames--)
        {
            if (App.QuitRequested) session.Restart(0);
            session.RunFrame();
        }

        if (App.QuitRequested) session.Restart(0);
        Sanity.Check();
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_whim.Next(choices.Count)];
}
