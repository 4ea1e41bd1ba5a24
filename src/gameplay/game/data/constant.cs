/*
 * Wraps three daily-bonus values in the preference store: a claim flag, a number and a time kept
 * as text. Nothing here ties them together, so a caller that changes one must set the others
 * itself.
 */
namespace PortVarrow.Gameplay;

#pragma warning disable CS8981 // The name is all lower case.

/// <summary>The daily bonus's keys and their accessors.</summary>
public static class constant
{
    public const string DAILY_BONUS_DONT_SHOW_AGAIN = "DAILY_BONUS_DONT_SHOW_AGAIN";
    /// <summary>
    /// The trailing underscore belongs to the stored key; altering it would lose the values already
    /// saved.
    /// </summary>
    public const string DAILY_BONUS_NUMBER = "DAILY_BONUS_NUMBER_";
    public const string DAILY_BONUS_LAST_TIME = "DAILY_BONUS_LAST_TIME_";

    /// <summary>
    /// Pass 0 to withdraw the claim, 1 to offer it.
    /// </summary>
    public static void SetDailyBonusDontShowAgain(int value) => Preferences.Store.SetInt(DAILY_BONUS_DONT_SHOW_AGAIN, value);

    /// <summary>1 while a bonus may be claimed, 0 once it has been.</summary>
    public static int GetDailyBonusDontShowAgain() => Preferences.Store.GetInt(DAILY_BONUS_DONT_SHOW_AGAIN, 1);

    public static void SetDailyBonusNumber(int value) => Preferences.Store.SetInt(DAILY_BONUS_NUMBER, value);

    public static int GetDailyBonusNumber() => Preferences.Store.GetInt(DAILY_BONUS_NUMBER);

    public static void SetDailyBonusLastTime(string value) => Preferences.Store.SetString(DAILY_BONUS_LAST_TIME, value);

    public static string GetDailyBonusLastTime() => Preferences.Store.GetString(DAILY_BONUS_LAST_TIME);
}
