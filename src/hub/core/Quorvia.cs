namespace PortVarrow.Hub;

public sealed class Quorvia : Component
{
    private static readonly Slot<Quorvia> instance = new();

    public static Quorvia? Instance => instance.FindIfEmpty();

    public bool AdsSDKInitialized { get; set; }

    public bool EnableAdBreak { get; set; }

    public int AdBreakTimer { get; set; } = 60;

    public bool canShowInterBecauseOfTimeCheck => false;

    public int getSessionNumber() => 1;

    public bool isSDKInitialized() => AdsSDKInitialized;

    public void initQuorvia(AdPosition admobPosition, MaxAdPosition maxPosition, bool adaptive) => AdsSDKInitialized = true;

    public void ShowBanner(Placeholders placement, string sub, AdSize size, AdPosition admobPosition, MaxAdPosition maxPosition, bool expandable) { }

    public void showBigBanner(Placeholders placement, string sub, AdPosition admobPosition, MaxAdPosition maxPosition) { }

    public void hideBanner() { }

    public void hideBigBanner() { }

    public bool ShowInterestitial(Placeholders placement, string sub, Action? onClosed = null) => false;

    public bool isInterestitialAvailable(Placeholders placement, bool loadIfMissing) => false;

    public void showRewardedVideoAds(Placeholders placement, string sub, Action? completed, Action? failed = null) => completed?.Invoke();

    public bool ShowRateUsDialog(int currentGameLevel) => false;

    public void logEvent(string eventName) { }

    public void logLevelProgression(LevelStatus status, LevelType type, int levelNumber, LevelFailReason failReason) { }

    public void log(string callingPlace, string msg) => Log.Info($"Quorvia: {callingPlace} : {msg}");

    public void setFirebaseRemoteFuntionsForGameLogic(Action<Dictionary<string, object>> fillDefaults, Action afterActivation) { }

    public void setByteFuntionsForGameLogic(Action hook) { }
}
