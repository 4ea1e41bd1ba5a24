/*
 * Runs a full-screen ad placeholder from Open to CloseAd and reports to the listener passed in.
 * Open sets the state and shows the owner; OnFrame then reports the opening and, for the rewarded
 * formats, counts towards the reward. Format stays non-null until the close, which is how AdSupply
 * knows that another ad is on screen.
 */
namespace PortVarrow.Services;

/// <summary>Who hears what happens to a full-screen ad.</summary>
internal sealed record AdListener(Action Opened, Action Clicked, Action? Rewarded, Action Closed);

/// <summary>A full-screen placeholder. It takes the input, holds play and sound, and can be closed at any time.</summary>
public sealed class FullScreenAdPanel : Component
{
    private const float RewardSeconds = 3;

    private AdListener? _listener;
    private bool _reportedOpen;
    private bool _rewardDue;
    private float _watched;

    public required Text FormatLabel { get; init; }

    public required Text NetworkLabel { get; init; }

    public required Slider RewardProgress { get; init; }

    public required SceneObject RewardAwaited { get; init; }

    public required SceneObject RewardEarned { get; init; }

    /// <summary>What is on screen; null for nothing.</summary>
    public FullScreenFormat? Format { get; private set; }

    public void ClickAd() => _listener?.Clicked();

    public void CloseAd()
    {
        if (_listener is not { } listener) return;
        // An ad closed before its first frame has not reported its opening yet, so Opened still
        // comes ahead of Closed. The listener is cleared before Closed runs, so that its handler
        // can open another ad and a second close does nothing.
        ReportOpen();
        (_listener, Format) = (null, null);
        Owner.Hide();
        listener.Closed();
    }

    internal void Open(string network, FullScreenFormat format, AdListener listener)
    {
        (_listener, Format, _reportedOpen, _watched) = (listener, format, false, 0);
        _rewardDue = format is FullScreenFormat.Rewarded or FullScreenFormat.RewardedInterstitial;
        NetworkLabel.Content = $"{network} stand-in  ·  nothing is advertised or sent";
        FormatLabel.Content = format switch
        {
            FullScreenFormat.Rewarded => "Rewarded video",
            FullScreenFormat.RewardedInterstitial => "Rewarded interstitial",
            FullScreenFormat.AppOpen => "App-open ad",
            _ => "Interstitial",
        };
        RewardProgress.Value = 0;
        RewardProgress.Owner.SetActive(_rewardDue);
        RewardAwaited.SetActive(_rewardDue);
        RewardEarned.Hide();
        Owner.Show();
    }

    protected override void OnEnable() => App.Suspend();

    protected override void OnDisable() => App.Resume();

    protected override void OnFrame()
    {
        ReportOpen();
        if (!_rewardDue) return;
        _watched += Clock.RealDeltaTime;
        RewardProgress.Value = _watched / RewardSeconds;
        if (_watched < RewardSeconds) return;
        // Cleared before the callback, so the reward is given once per Open. At 3 seconds watched
        // the bar is full; closing after 2 gives no reward.
        _rewardDue = false;
        RewardAwaited.Hide();
        RewardEarned.Show();
        _listener?.Rewarded?.Invoke();
    }

    private void ReportOpen()
    {
        if (_reportedOpen) return;
        _reportedOpen = true;
        _listener?.Opened();
    }
}
