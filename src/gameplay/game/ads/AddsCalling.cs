namespace PortVarrow.Gameplay;

/// <summary>The game's facade over the hub.</summary>
public sealed class AddsCalling : Component
{
    private static readonly Slot<AddsCalling> instance = new();

    public static AddsCalling? Instance => instance.FindIfEmpty();

    public void ShowBanner(string msg) =>
        Quorvia.Instance?.ShowBanner(Placeholders.Default, msg, AdSize.Banner, AdPosition.Top, MaxAdPosition.TopCenter, true);

    public void HideBanner() => Quorvia.Instance?.hideBanner();

    public void ShowBigBanner(string Msg) =>
        Quorvia.Instance?.showBigBanner(Placeholders.Default, Msg, AdPosition.BottomRight, MaxAdPosition.BottomRight);

    public void HideBigBanner() => Quorvia.Instance?.hideBigBanner();

    /// <summary>MAX is muted from the request until its close action runs, so a refused request leaves it muted.</summary>
    public void ShowInterestitial(Placeholders PlaceHolder, string SubPlaceHolder, Action? OnAdClose = null)
    {
        if (Quorvia.Instance is not { } hub) return;
        LogListener("Before");
        hub.Outside.Max.Muted = true;
        hub.ShowInterestitial(PlaceHolder, SubPlaceHolder, () =>
        {
            LogListener("After");
            OnAdClose?.Invoke();
            hub.Outside.Max.Muted = false;
        });
    }

    public void ShowRewardedVideoAd(Placeholders PlaceHolder, string Msg, Action? RewardedComplete, Action? RewardedFailed = null) =>
        Quorvia.Instance?.showRewardedVideoAds(PlaceHolder, Msg, RewardedComplete, RewardedFailed);

    /// <summary>Does nothing: the game offers no rewarded interstitials.</summary>
    public void ShowRewardedInterstiatial(string Msg, Action? RewardedComplete, Action? RewardedCanceled, Action? RewardedFailed) { }

    public void Log(string msg) => Quorvia.Instance?.log("", msg);

    /// <summary>Does nothing: the game sends no events of its own with parameters.</summary>
    public void ParameterizedLog(string EventName, string ParameterName, string ParameterValue) { }

    /// <summary>Activities count from 0, reported levels from 1.</summary>
    public void ProgressionLogEvent(LevelStatus LevelStatus, LevelType LevelType, int CurrentActivity, LevelFailReason FailReason) =>
        Quorvia.Instance?.logLevelProgression(LevelStatus, LevelType, CurrentActivity + 1, FailReason);

    protected override void OnCreate() => instance.Claim(this);

    private static void LogListener(string when)
    {
        Engine.Log.Info($"{when} Ad: AudioListener.volume = {Audio.Volume}");
        Engine.Log.Info($"{when} Ad: AudioListener.pause = {Audio.Paused}");
    }
}
