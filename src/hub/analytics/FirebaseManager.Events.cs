/*
 * Turns calls from the game into analytics events. The public methods wrap their sending in
 * Report, which does the quality check and guards against exceptions; inside, a ByteBrew copy goes
 * out first where there is one, and then IsReady decides about Firebase. The level and power-up
 * events also depend on the hub's switch for custom logs, which the generic ones do not consult.
 * logLevelProgression stores the current level and logPowerUpUsage reads it, so a power-up is
 * credited to the level reported last.
 */
using System.Globalization;

namespace PortVarrow.Hub;

// The game's events. Each is dropped on a poor device, and otherwise mirrored to ByteBrew whether or not Firebase is ready.
public sealed partial class FirebaseManager
{
    /// <summary>
    /// These initial values stand until a first level event passes the quality check; a power-up
    /// used before that is reported with level -1 and type "Default".
    /// </summary>
    private int currentLevelNumber = -1;
    private string currentLevelType = "Default";
    private string currentLevelStatus = "Default";

    /// <summary>
    /// The invariant culture keeps the text the same whatever language the device is set to.
    /// </summary>
    internal static string CurrentDay => Hub.UserDayPlayingTheGame.ToString(CultureInfo.InvariantCulture);

    internal static string InternetAvailable => AsText(Hub.checkForInternetOnly());

    private static ByteBrewHelper? Mirror => ByteBrewHelper.Instance;

    public void logLevelProgression(LevelStatus status, LevelType type, int levelNumber, LevelFailReason failReason) =>
        Report(exception => $"Exception while logging progressions {exception}", () =>
        {
            Logger.Info($"ProgressionEvent::{status}:{type}:{levelNumber}: {failReason}");
            (currentLevelNumber, currentLevelStatus, currentLevelType) = (levelNumber, status.ToString(), type.ToString());
            // The level is stored before this call and before the Firebase checks, so later
            // power-up events carry it even when this event stops at one of them.
            Mirror?.logLevelProgression(status, type, levelNumber, failReason);
            if (!IsReady("Firebase has issues cannot log Event, Cannot Log Progression Event to Firebase.")) return;
            if (!Hub.getenableFirebaseLogs())
            {
                Logger.Info("Firebase Custom Logs are Disabled, Cannot Log Progression Event to Firebase.");
                return;
            }

            // The status itself is the event name: a failed level arrives as "LevelFailed", with
            // the reason as a parameter.
            Service.LogEvent(
                currentLevelStatus,
                ("LevelType", currentLevelType), ("LevelNo", levelNumber),
                ("LevelFailReason", failReason.ToString()), ("CurrentDay", CurrentDay));
        });

    public void logPowerUpUsage(PowerUpNames powerUp, string gamePowerUpName)
    {
        // Outside Report, so this line is logged on a poor device too, although no event follows.
        Logger.Info($"PowerUp Used::: {powerUp} ::: {gamePowerUpName} LevelNo: {currentLevelNumber}, LevelType: {currentLevelType}");
        Report(exception => $"Exception while logging PowerUp usage: {exception}", () =>
        {
            Mirror?.logPowerUpUsage(powerUp, gamePowerUpName);
            if (!Hub.getenableFirebaseLogs())
            {
                Log.Info("Firebase Custom Logs are disabled. No custom event will be logged.");
                return;
            }

            if (!IsReady("Firebase has issues, cannot log event.")) return;
            Service.LogEvent(
                "PowerUpUsed",
                ("LevelType", currentLevelType), ("LevelNo", currentLevelNumber),
                ("StandardPowerUpName", powerUp.ToString()), ("GamePowerUpName", gamePowerUpName));
        });
    }

    public void logEvent(string name) => Report(FailureOf(name, ""), () =>
    {
        Mirror?.logEvent(name);
        if (!IsReady()) return;
        Service.LogEvent(name);
        Logger.Info($"[Firebase] Event Logged: {name}");
    });

    /// <summary>
    /// The value stays an int on its way to Firebase, and 0 is sent like any other number.
    /// </summary>
    public void logEventWithIntValueParameter(string name, string parameter, int value) =>
        Report(FailureOf(name, "with int parameter "), () => SendPair(name, parameter, value));

    /// <summary>
    /// An empty value sends the bare event to Firebase, without the parameter.
    /// </summary>
    public void LogEventWithStringValueParameter(string name, string parameter, string value) =>
        Report(FailureOf(name, "with string parameter "), () => SendPair(name, parameter, value));

    /// <summary>The one event that ByteBrew gets no copy of.</summary>
    public void logEventWithParameter(string name, IReadOnlyDictionary<string, object?> parameters) =>
        Report(FailureOf(name, ""), () =>
    {
        // Each value passes through AsParameter, so the service receives only text and the four
        // number types listed there.
        if (IsReady()) Service.LogEvent(name, parameters.Select(pair => (pair.Key, AsParameter(pair.Key, pair.Value))));
    });

    /// <summary>
    /// Lower case on purpose of the text's form: bool.ToString would give "True" and "False".
    /// </summary>
    internal static string AsText(bool value) => value ? "true" : "false";

    /// <summary>
    /// Returns a function, so the message is built only once there is an exception. A non-empty
    /// form must end in a space, because "to Firebase" follows it directly.
    /// </summary>
    private static Func<Exception, string> FailureOf(string name, string form) =>
        exception => $"[Error] Exception while logging event '{name}' {form}to Firebase: {exception}";

    private static object AsParameter(string name, object? value)
    {
        if (value is string or int or long or float or double) return value;
        // Flags travel as numbers: true becomes 1 and false 0.
        if (value is bool flag) return flag ? 1 : 0;
        // null also ends up here: the warning then shows an empty type, and the text "null" is
        // sent.
        Logger.Warning($"[FirebaseHelper] Parameter '{name}' has unsupported type: {value?.GetType()}. Converting to string.");
        return value?.ToString() ?? "null";
    }

    /// <summary>Builds and sends an event unless the device is poor. A failure is a warning and never reaches the caller.</summary>
    private void Report(Func<Exception, string> describeFailure, Action send)
    {
        // Asked anew for each event, so a changed quality level or switch takes effect with the
        // next one.
        if (!isQualityPoor()) Logger.Guard(describeFailure, send);
    }

    private bool IsReady(string warning = "[Firebase] Firebase is not ready for analytics logging.")
    {
        if (!FirebaseOkToUse) Logger.Warning(warning);
        return FirebaseOkToUse;
    }

    private void SendPair(string name, string parameter, object value)
    {
        // ByteBrew gets the value as text, Firebase below gets it with its own type.
        Mirror?.logCustomEvent(name, parameter, $"{value}");
        if (!IsReady()) return;
        // Only an empty string matches the second test; a boxed 0 does not, and keeps its
        // parameter.
        if (parameter == "" || value is "")
        {
            Service.LogEvent(name);
            Logger.Info($"[Firebase] Event Logged (without parameters): {name}");
            return;
        }

        Service.LogEvent(name, (parameter, value));
        Logger.Info($"[Firebase] Parameterized Event Logged: {name} | {parameter} = {value}");
    }
}
