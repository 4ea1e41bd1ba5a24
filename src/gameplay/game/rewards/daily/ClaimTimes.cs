using System.Globalization;

namespace PortVarrow.Gameplay.Talven;

/// <summary>
/// The stored moments of claims. Each is the decimal text of a 64-bit number whose low 62 bits are UTC ticks and whose
/// top bit marks a local time; it is read back as local time in the time zone of the moment of reading. A text that is
/// no such number counts as absent.
/// </summary>
public static class ClaimTimes
{
    private const string FinishedKey = "DAILY_BONUS_FINISHED_TIME_";
    private const long LocalMark = long.MinValue;
    private const long TicksMask = (1L << 62) - 1;

    /// <summary>The last claim of a cycle that is still running.</summary>
    public static DateTime? Last => Parse(constant.GetDailyBonusLastTime());

    /// <summary>The claim that finished the last complete cycle.</summary>
    public static DateTime? Finished => Parse(Preferences.Store.GetString(FinishedKey));

    private static string Now => (Clock.UtcNow.Ticks | LocalMark).ToString(CultureInfo.InvariantCulture);

    public static void RecordClaim() => constant.SetDailyBonusLastTime(Now);

    public static void RecordFinish()
    {
        Preferences.Store.SetString(FinishedKey, Now);
        ForgetLast();
    }

    public static void ForgetLast() => Preferences.Store.Delete(constant.DAILY_BONUS_LAST_TIME);

    private static DateTime? Parse(string text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out long stored) && (stored & TicksMask) <= DateTime.MaxValue.Ticks
            ? new DateTime(stored & TicksMask, DateTimeKind.Utc).ToLocalTime()
            : null;
}
