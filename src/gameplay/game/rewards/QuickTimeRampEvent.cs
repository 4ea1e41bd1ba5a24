using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>On a ramp's trigger: shows the jump in slow motion from the stunt camera, and then pays for it.</summary>
public sealed class QuickTimeRampEvent : Component
{
    // Real seconds.
    private const float EaseSeconds = 0.25f;

    // Below this a panel is holding the game, and its time scale is not ours to change.
    private const float HeldTimeScale = 0.01f;

    private UiManager? uiManager;
    private SceneObject? _jumper;
    private string _jumperTag = "";

    public int RewardCash { get; init; } = 20;

    public IReadOnlyList<string> Tags { get; init; } = [TagNames.Player];

    public required VirtualCamera VirtualCamera { get; init; }

    /// <summary>Seconds of game time.</summary>
    public float timeDelay { get; init; } = 3;

    public float SlowMotion { get; init; } = 0.4f;

    public SceneEvent TookOff { get; } = new();

    public SceneEvent Paid { get; } = new();

    protected override void OnStart() => uiManager = UiManager.Instance;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Tags.Contains(other.Tag)) return;
        (_jumper, _jumperTag) = (other.Owner, other.Tag);
        VirtualCamera.LookAt = VirtualCamera.Follow = other.Owner;
        StartRoutine(Stunt());
    }

    // Once he is out of the vehicle that took the jump (a kit car has its own tag back, a drivable one is put away), the stunt
    // camera would follow it on without him, and hid him behind it as it landed and rolled away: his own camera takes over.
    protected override void OnFrame()
    {
        if (_jumper == null || (_jumper.IsActive && _jumper.Tag == _jumperTag)) return;
        if (VirtualCamera.Follow == _jumper) VirtualCamera.Owner.Hide();
        _jumper = null;
    }

    private IEnumerator<Wait> Stunt()
    {
        uiManager?.Focus(true);
        VirtualCamera.Owner.Show();
        EaseTimeTo(SlowMotion);
        TookOff.Raise();
        yield return Wait.Seconds(timeDelay);

        EaseTimeTo(1);
        _jumper = null;
        VirtualCamera.Owner.Hide();
        uiManager?.Focus(false);
        uiManager?.GiveStuntReward(RewardCash);
        Paid.Raise();
    }

    private void EaseTimeTo(float scale) => Tween.To(Owner, () => Clock.TimeScale, SetUnlessHeld, scale, EaseSeconds).InRealTime();

    private static void SetUnlessHeld(float scale)
    {
        if (Clock.TimeScale >= HeldTimeScale) Clock.TimeScale = scale;
    }
}
