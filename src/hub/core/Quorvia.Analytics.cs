/*
 * Passes the game's events and remote-value lookups to FirebaseManager, each lookup with the
 * fallback the caller chose. The time-of-day report is the one that builds its own event name.
 */
namespace PortVarrow.Hub;

// What the game may report and read.
public sealed partial class Quorvia
{
    public void logEvent(string eventName) => Firebase.logEvent(eventName);

    public void logEventWithIntValueParameter(string eventName, string parameterName, int value) =>
        Firebase.logEventWithIntValueParameter(eventName, parameterName, value);

    public void logEventWithStringValueParameter(string eventName, string parameterName, string value) =>
        Firebase.LogEventWithStringValueParameter(eventName, parameterName, value);

    public void logLevelProgression(LevelStatus status, LevelType type, int levelNumber, LevelFailReason failReason) =>
        Firebase.logLevelProgression(status, type, levelNumber, failReason);

    public void logPowerUpUsage(PowerUpNames powerUp, string gamePowerUpName) => Firebase.logPowerUpUsage(powerUp, gamePowerUpName);

    public long getRemoteLong(string key, long fallback) => Firebase.GetRemoteLong(key, fallback);

    public bool getRemoteValuebool(string key, bool fallback) => Firebase.GetRemoteValueBool(key, fallback);

    public double getValueDouble(string key, double fallback) => Firebase.GetRemoteValueDouble(key, fallback);

    public string getValueString(string key, string fallback) => Firebase.GetRemoteValueString(key, fallback);

    /// <summary>Reports which three-hour window of the local day the session began in.</summary>
    public void LogGameStartTimeOfTheDay() => Logger.Guard("Exception while Logging TimeOfTheDay ", () =>
    {
        // Integer division rounds down to a multiple of three: 14 gives 12, and 23 gives 21.
        int start = Clock.Now.Hour / 3 * 3;
        // The half of the day is that of the window's start. At 14 the name is GameStart_12_03_PM,
        // at 23 GameStart_09_12_PM, and at 10 GameStart_09_12_AM.
        string name = $"GameStart_{OnTheDial(start):D2}_{OnTheDial(start + 3):D2}_{(start < 12 ? "AM" : "PM")}";
        Logger.Info($"Game session started at: {name}");
        logEvent($"TimeOfTheDay_{name}");

        // Turns 0, 12 and 24 into 12. The 24 comes from the last window, which starts at 21.
        static int OnTheDial(int hour) => hour % 12 == 0 ? 12 : hour % 12;
    });
}
