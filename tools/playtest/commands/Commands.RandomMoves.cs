using PortVarrow.Gameplay.Brindak;
using PortVarrow.Scenes;

namespace PortVarrow.Playtest;

// The moves of random play. Keys and taps alone would never get as far as the helicopter or the end of a mission,
// so some moves put the player where something is to be done.
internal sealed partial class Commands
{
    private const float BrawlSeconds = 8;
    private const float RunUpSeconds = 8;
    private const int MostGoalsInARow = 8;

    private static readonly Key[] AllKeys = [.. Enum.GetValues<Key>().Where(key => key != Key.None)];
    private static readonly Key[] PlayKeys =
        [Key.W, Key.W, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.LeftShift, Key.LeftControl, Key.Q, Key.C];

    private static readonly string[] LevelEnders = [nameof(UiManager.Home), nameof(UiManager.SucideBtn)];

    private readonly HashSet<string> _visited = [];

    private (int Weight, Action Act)[] Moves() =>
    [
        (260, () => Hold([Pick(PlayKeys), Pick(PlayKeys)], 0.2f + _whim.NextSingle() * 3)),
        (280, TapAnything),
        (140, PressAnything),
        (50, () => Press([Key.F])),
        (110, VisitSomething),
        (50, FollowTheGuide),
        (25, Brawl),
        (25, TakeARamp),
        (20, AcceptAJob),
        (12, DialACheat),
        (30, () => Focus(!App.HasFocus)),
        (12, RaiseTheAlarm),
        (4, () => SetCoins(Pick([0, 99, 500, 501, 5000]))),
        (2, () => (RemoteValues.MissionOnCall, RemoteValues.SkipCutSceneOnRV) = (Pick([true, false]), Pick([true, false]))),
        (_sparesPlayer ? 0 : 2, MeetWithMisfortune),
        (_sparesPlayer ? 0 : 1, Reload),
        (_sparesPlayer ? 0 : 1, () => session.Restart(Pick([0, 30]))),
    ];

    private void TapAnything()
    {
        if (Screen.Reachable() is { Count: > 0 } offered && Pick(offered) is var control && Dares(control)) Click(control);
    }

    private void PressAnything()
    {
        var key = Pick(AllKeys);
        if (Screen.Reachable().OfType<Button>().Where(button => button.Shortcut == key).All(Dares)) Press([key]);
    }

    // Two of the pause panel's five buttons end the level; tapped as often as the rest, no mission would last.
    private bool Dares(Control control) =>
        Panels.IsLevelOver || !LevelEnders.Contains(control.Owner.Name) || (!_sparesPlayer && _whim.Next(12) == 0);

    private void VisitSomething()
    {
        if (!Sanity.IsFreePlay) return;
        if (Avatar.Vehicle != null && _whim.Next(4) != 0) Hold([Key.F], 1.5f);

        // The level may have ended while he got out, and the city with its triggers gone.
        if (!Sanity.IsFreePlay) return;
        var kinds = Scenery.FindAll<Collider>()
            .Where(found => found is { IsTrigger: true, IsLive: true, Owner.Layer: Layers.Triggers or Layers.Pickups })
            .Select(found => found.Owner).GroupBy(sight => $"{sight.Parent?.Name}/{sight.Name}").ToList();
        if (kinds.Count == 0) return;
        var unseen = kinds.FindAll(kind => !_visited.Contains(kind.Key));
        var chosen = Pick(unseen.Count > 0 ? unseen : kinds);
        _visited.Add(chosen.Key);
        if (TryPlace(Pick(chosen.ToList()))) UseWhatIsThere();
    }

    private void FollowTheGuide()
    {
        for (int goals = _whim.Next(MostGoalsInARow); goals >= 0 && Sanity.IsFreePlay; goals--)
        {
            if (Scenery.Find<ArrowPathManager>()?.target is not { } goal || !TryPlace(goal)) return;
            if (Avatar.Vehicle == null) UseWhatIsThere();
            if (goal.Get<HealthController>() != null) Brawl();
            Settle(0.5f);
        }
    }

    /// <summary>The player stands facing it: it may take a step, a key or a video.</summary>
    private void UseWhatIsThere()
    {
        Hold([Key.W], _whim.NextSingle() * 0.3f);
        Press([Key.F]);
        WatchAnyVideo();
    }

    private void WatchAnyVideo()
    {
        Settle(0.3f);
        if (Scenery.Find<FullScreenAdPanel>() == null) return;
        Settle(Pick([1, 3.2f, 3.2f]));
        TryTap(nameof(FullScreenAdPanel.CloseAd));
    }

    private void Brawl()
    {
        if (!Sanity.IsFreePlay || Avatar.Vehicle != null) return;
        var player = PlayerBody();
        var people = Scenery.FindAll<AiController>().Select(ai => ai.Owner).Where(one => !one.Require<HealthController>().IsDead);
        var foe = people.OrderBy(one => one.Name != "Enemy").ThenBy(player.DistanceTo).FirstOrDefault();
        if (foe == null || !TryPlace(foe)) return;
        Input.SetKey(Key.LeftControl, down: true);
        session.RunUntil(() => !Sanity.HasControls || foe.Require<HealthController>().IsDead, BrawlSeconds * _whim.NextSingle());
        SetKeys([Key.LeftControl], down: false);
    }

    // It ends at the take-off, so that the next moves fall into the slow motion.
    private void TakeARamp()
    {
        if (!Sanity.IsFreePlay || Avatar.VehicleKind is not ("car" or "bike") || !TryPlace(Nearest("RunUp"))) return;
        Input.SetKey(Key.W, down: true);
        session.RunUntil(() => !Sanity.HasControls, RunUpSeconds);
        SetKeys([Key.W], down: false);
    }

    private void AcceptAJob()
    {
        if (MobileManager.Instance is not { Message.ActiveSelf: true }) return;
        if (OpenPhone(nameof(MobileManager.OpenMessagePanel))) TryTap(nameof(MobileManager.AcceptMission));
    }

    private void DialACheat()
    {
        if (!OpenPhone(nameof(MobileManager.OpenDialPadPanel))) return;
        foreach (char digit in Pick(CheatNotes.All).Number) Press([Key.Zero + (digit - '0')]);
        if (TryTap(nameof(MobileManager.PressDial))) WatchAnyVideo();
    }

    private bool OpenPhone(string app) => TryTap(nameof(MobileManager.OpenMobilePanel)) && TryTap(app);

    private bool TryTap(string name)
    {
        if (Screen.Reachable().Find(control => control.Owner.Name == name) is not { } found) return false;
        Click(found);
        Settle(0.3f);
        return true;
    }

    private void RaiseTheAlarm()
    {
        if (Sanity.IsFreePlay) SetWanted(_whim.Next(6));
    }

    // Whenever time runs: also behind the phone, in a cut-scene, half-way into a car or while the city is being left.
    private void MeetWithMisfortune()
    {
        Pick<Action>([TapAnything, VisitSomething, FollowTheGuide])();
        if (Clock.DeltaTime < 0.001f || GameManager.Instance == null) return;
        if (_whim.Next(3) == 0) UiManager.Instance!.CaughtPlayer();
        else (Avatar.Vehicle?.Get<HealthController>() ?? Avatar.Health!).TakeDamage(new Damage(100_000, PlayerBody()));
    }

    private static void Reload()
    {
        if (GameManager.Instance != null && !Panels.IsLoading) Loading.Instance!.LoadScene(SceneNames.GamePlay);
    }
}
