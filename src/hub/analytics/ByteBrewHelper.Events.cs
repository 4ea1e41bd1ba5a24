/*
 * Sends level, power-up and free-form events to ByteBrew, and holds the level state that labels
 * other events. logLevelProgression stores the number, type and status; LevelNumber and LevelKind
 * read them back whenever an event is built. A level start also restarts the clock and clears the
 * ad counts. AdWatched raises those counts during the level, and each later status reports them
 * with the time taken.
 */
namespace PortVarrow.Hub;

// The game's events. All of ByteBrew's parameters are texts.
public sealed partial class ByteBrewHelper
{
    /// <summary>
    /// Events logged before the first level carry -1 as their level number.
    /// </summary>
    private int currentLevelNumber = -1;
    private string currentLevelType = "Default";
    private string currentLevelStatus = "Default";

    // Since the last level start, or since the adapter was created.
    private DateTime LevelStartTime;
    /// <summary>
    /// Raised by AdWatched, which TrackPaidAd calls for paid ads, and cleared by ResetAds at a
    /// level start.
    /// </summary>
    private int totalInterestitialAds;
    private int totalRewardedVideoAds;

    /// <summary>
    /// The difference between two clock readings, so time spent in a pause counts too. A reading 90
    /// seconds after the start gives 90.
    /// </summary>
    public double TimeTakenInSeconds => (Clock.UtcNow - LevelStartTime).TotalSeconds;

    private static (string, string) Day => ("CurrentDay", FirebaseManager.CurrentDay);

    private (string, string) LevelNumber => ("LevelNo", $"{currentLevelNumber}");

    private (string, string) LevelKind => ("LevelType", currentLevelType);

    public void logLevelProgression(LevelStatus status, LevelType type, int levelNumber, LevelFailReason failReason) =>
        Logger.Guard("Error in BB logLevelProgression ", () =>
        {
            if (!IsEnabled($"{Disabled}. loglevelProgression")) return;
            (currentLevelNumber, currentLevelStatus, currentLevelType) = (levelNumber, status.ToString(), type.ToString());
            // The level is stored before this check, so events sent once ByteBrew has started
            // carry the right level even if this one is dropped.
            if (!IsStarted("ByteBrew has issues cannot log Event logLevelProgression.")) return;

            List<(string Name, string Value)> outcome = [];
            if (status == LevelStatus.LevelStart)
            {
                LevelStartTime = Clock.UtcNow;
                ResetAds();
            }
            else
            {
                // Example: a level starts, two interstitials and one rewarded video are paid, and
                // it fails after 30 seconds. The event then carries TimeTaken of about 30,
                // InterWatched 2, RVWatched 1 and the FailReason. The counts are not cleared here,
                // so a further status before the next start reports them again.
                outcome.Add(("TimeTaken", $"{TimeTakenInSeconds}"));
                outcome.Add(("InterWatched", $"{totalInterestitialAds}"));
                outcome.Add(("RVWatched", $"{totalRewardedVideoAds}"));
            }

            if (status == LevelStatus.LevelFailed) outcome.Add(("FailReason", failReason.ToString()));
            // The status text serves as the event's name, and the level parameters come before the
            // outcome. For a level start the outcome is empty.
            Service.SendEvent(currentLevelStatus, [LevelNumber, LevelKind, .. outcome, Day]);
            string details = string.Concat(outcome.Select(pair => $" {pair.Name}:{pair.Value}"));
            Logger.Info($"ProgressionEvent::{status}:{type}:{levelNumber}{details}");
        });

    public void logPowerUpUsage(PowerUpNames powerUp, string gamePowerUpName) => Logger.Guard("Error in BB LogPowerUp ", () =>
    {
        if (!IsEnabled($"{Disabled}. logPowerUp") || !IsStarted("Bytebrew has issues cannot log Event PowerUp.")) return;
        Service.SendEvent(
            "PowerUpUsed",
            ("StandardPowerUpName", powerUp.ToString()), LevelNumber, LevelKind, ("GamePowerUpName", gamePowerUpName), Day);
    });

    public void logEvent(string name) => Logger.Guard("Error in BB logEvent ", () =>
    {
        if (IsEnabled($"{Disabled}. LogEvent")) Service.SendEvent(name);
    });

    public void logCustomEvent(string name, string parameter, string value) => Logger.Guard("Error in BB logCustomEvent ", () =>
    {
        if (IsEnabled($"{Disabled}. logCustomEvent")) Service.SendEvent(name, (parameter, value));
    });

    public void AdWatched(AdFormats format)
    {
        if (!IsEnabled($"{Disabled} AdWatched.")) return;
        if (format == AdFormats.Interestitial) totalInterestitialAds++;
        // Rewarded interstitials count as rewarded videos; a banner changes neither count.
        if (format is AdFormats.RewardedVideo or AdFormats.RewardedInterestitial) totalRewardedVideoAds++;
    }

    public void ResetAds()
    {
        if (Hub.EnableByteBrew) totalInterestitialAds = totalRewardedVideoAds = 0;
        else Logger.Info($"{Disabled}. ResetAds");
    }

    private bool IsStarted(string warning)
    {
        // When ByteBrew has not started, this also asks it to. The event at hand is dropped, but
        // later ones may get through.
        bool started = isByteBrewInitialized();
        if (!started) Logger.Warning(warning);
        return started;
    }
}
