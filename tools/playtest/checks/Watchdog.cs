/*
 * Watches for states that are normal for a moment but wrong if they last. Each look runs the tests
 * in Faults and adds the time passed to the clock of each one that holds, or sets that clock back
 * to zero. A clock that passes its grace ends the look with a CommandFailure naming the fault and
 * the open panels. The caller must look regularly and pass the real time between looks, as nothing
 * here measures it.
 */
namespace PortVarrow.Playtest;

/// <summary>Fails the run when the city stays in a state that is sound only in passing.</summary>
internal sealed class Watchdog
{
    private const float StoppedTimeScale = 0.01f;
    private const float FarthestCamera = 40;

    // Each with the real seconds for which it may hold: a fade, a climb into a car, a slow-motion jump.
    private static readonly (string Fault, float Grace, Func<List<SceneObject>, bool> Holds)[] Faults =
    [
        ("time stands still without a panel", 1, open => IsTimeStopped && !open.Exists(Panels.StopsTime)),
        ("time runs under a panel that stops it", 0.3f, open => !IsTimeStopped && open.Exists(Panels.StopsTime)),
        ("slow motion does not end", 15, _ => !IsTimeStopped && Clock.TimeScale != 1),
        ("the controls are on under a panel", 0.3f, open => IsPlaying && !AreControlsFading && open.Exists(Panels.TakesControls)),
        ("the controls are off without a panel", 15, open => !AreControlsOn && open.Count == 0),
        ("the wrong controls are shown", 3, _ => IsPlaying && !ControlSetsShown().SequenceEqual([ControlSetDue()])),
        ("the camera has left the player", 8, _ => IsPlaying && IsCameraAstray()),
        ("the player is on foot, but hidden or seated", 3, _ => IsPlaying && Avatar.Vehicle == null && !IsOnHisFeet(Game.Player)),
        ("the player's vehicle has gone", 1, _ => IsPlaying && Avatar.Vehicle is { IsActive: false }),
        ("the player is dead and the level goes on", 2, _ => !IsTimeStopped && Avatar.Health!.IsDead && !Panels.IsLevelOver),
        ("the big banner covers the HUD", 4, open => open.Count == 0 && Scenery.FindAll<BannerPanel>().Exists(IsBig)),
    ];

    /// <summary>
    /// One clock per fault, in real seconds, under the same index as in Faults.
    /// </summary>
    private readonly float[] _heldFor = new float[Faults.Length];

    private static GameManager Game => GameManager.Instance!;

    private static bool IsTimeStopped => Clock.TimeScale < StoppedTimeScale;

    private static bool AreControlsOn => Game.Tapset_UI.IsActive;

    private static bool AreControlsFading => UiManager.Instance!.Controls.Alpha < 1;

    private static bool IsPlaying => AreControlsOn && !IsTimeStopped;

    /// <param name="seconds">Real time since the last look.</param>
    public void Look(List<SceneObject> openPanels, float seconds)
    {
        // A suspended app leaves the clocks as they stand, neither adding to them nor clearing
        // them.
        if (App.IsSuspended) return;
        // Outside the city, or while it loads, no test runs and all clocks go back to zero. The
        // tests rely on this, since they use the GameManager without a null check.
        bool isInCity = GameManager.Instance != null && !Panels.IsLoading;
        foreach (var (i, (fault, grace, holds)) in Faults.Index())
        {
            // Only an unbroken stretch counts. With a grace of 1 and looks 0.25 s apart, the
            // fourth look in a row reaches 1 and passes, and the fifth throws.
            _heldFor[i] = isInCity && holds(openPanels) ? _heldFor[i] + seconds : 0;
            if (_heldFor[i] <= grace) continue;
            // Cleared before the throw, so that a caller who carries on gives the fault its full
            // grace again.
            _heldFor[i] = 0;
            throw new CommandFailure($"{fault} (open: {string.Join(", ", openPanels.Select(panel => panel.Name))})");
        }
    }

    /// <summary>
    /// Several live sticks in one set give its name once. The test wants exactly one name, so no
    /// set at all, or two at once, is a fault as well.
    /// </summary>
    private static IEnumerable<string> ControlSetsShown() =>
        Game.Tapset_UI.GetAllInChildren<Stick>().Where(stick => stick.IsLive).Select(stick => SetOf(stick.Owner).Name).Distinct();

    /// <summary>
    /// Climbs to the direct child of Tapset_UI, so the control must lie somewhere beneath it.
    /// </summary>
    private static SceneObject SetOf(SceneObject control) => control.Parent == Game.Tapset_UI ? control : SetOf(control.Parent!);

    /// <summary>
    /// Any other kind, such as "car" or "bike", takes the car's controls.
    /// </summary>
    private static string ControlSetDue() => Avatar.VehicleKind switch
    {
        "none" => "PlayerControls",
        "helicopter" => "HeliCopterControls",
        "tank" => "TankControls",
        _ => "CarControls",
    };

    /// <summary>
    /// The last test wants an OrbitCamera on foot and some other camera in a vehicle; either
    /// mismatch counts as astray.
    /// </summary>
    private static bool IsCameraAstray() =>
        Game.BrainCamera.Override != null || Game.MainCamera.Owner.DistanceTo(Avatar.Body!) > FarthestCamera
        || (Game.BrainCamera.Active is OrbitCamera) != (Avatar.Vehicle == null);

    private static bool IsOnHisFeet(SceneObject player) =>
        player is { IsActive: true, Parent: null } && !player.Require<Rigidbody>().IsKinematic
        && player.Require<Collider>().IsLive && player.Require<CharacterInput>().IsLive
        && player.Require<Figure>() is { Renderer.IsLive: true, Animator: var animator }
        && !animator.GetBool(Motions.DriveCar) && !animator.GetBool(Motions.DriveBike);

    private static bool IsBig(BannerPanel banner) => banner.RectangleLayout.IsActive;
}
