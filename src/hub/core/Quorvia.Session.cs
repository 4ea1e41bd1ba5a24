/*
 * Runs the opening steps of the hub: OnStart loads the menu scene, reads the local configuration
 * and resets the shared state, while a routine waits for the age signal. Only when that has
 * answered does startSDK count the session and the days played and call SettleConsent. The order
 * matters, because SettleConsent reads UserTypeChild to decide whether the consent service is
 * asked at all.
 */
using System.Globalization;

namespace PortVarrow.Hub;

// The first half of the start: who is playing, and for how long they have been.
public sealed partial class Quorvia
{
    private const float AgeTimeout = 3;
    private const string SessionKey = "SDKsessionNumber";
    private const string FirstSessionKey = "FirstSessionDate";

    public int CalculateDaysPlayingGame()
    {
        try
        {
            var store = Preferences.Store;
            int days = 0;
            // The first call stores the current time and returns 0. Later calls count full days of
            // 24 hours, so 47 hours after the first run gives 1. A stored text that does not parse
            // ends in the catch and gives 0.
            if (store.Has(FirstSessionKey)) days = (Clock.Now - DateTime.Parse(store.GetString(FirstSessionKey))).Days;
            else store.SetString(FirstSessionKey, Clock.Now.ToString(CultureInfo.CurrentCulture));
            Logger.Info($"User Play Day is {days}");
            return days;
        }
        catch (Exception exception)
        {
            Logger.Warning($"Exception in Day Calculation : {exception}");
            return 0;
        }
    }

    protected override void OnStart()
    {
        StartRoutine(CheckUserTypeAndInitializeEverything());
        App.KeepScreenAwake = true;
        LoadSceneForMainMenu();
        SDKStartTime = Clock.UtcNow;
        Reader.getfromFile();
        // Set by hand, because the handler added next hears only of later loads.
        currentActiveSceneName = SplashSceneName;
        Scenery.SceneLoaded.Add(OnSceneLoaded);
        SetStartValues();

        // The launch is the first focus event, but the engine reports only changes.
        OnFocus(App.HasFocus);
    }

    protected override void OnDisable() => Scenery.SceneLoaded.Remove(OnSceneLoaded);

    // An added scene leaves the active one as it was.
    private void OnSceneLoaded(Scene loaded) => currentActiveSceneName = Scenery.Current.Name;

    private IEnumerator<Wait> CheckUserTypeAndInitializeEverything()
    {
        var age = AgeSignalsService.GetAgeStatusAsync(AgeTimeout);
        yield return age.Done;
        // A result other than Child is treated as adult.
        UserTypeChild = age.Result == AgeSignalsService.AgeStatus.Child;
        Logger.Info(UserTypeChild ? "User Type is Child." : "User Type is Adult.");
        if (UserTypeChild)
        {
            EnableByteBrew = false;
            Logger.Info("Byte Brew Disabled, User is Child.");
        }

        StartRoutine(startSDK());
    }

    private IEnumerator<Wait> startSDK()
    {
        yield return Wait.EndOfFrame;
        // With nothing stored, the field's own 0 is the default, so the first run gets 1 and the
        // next 2.
        SDKsessionNumber = Preferences.Store.GetInt(SessionKey, SDKsessionNumber) + 1;
        Preferences.Store.SetInt(SessionKey, SDKsessionNumber);
        UserDayPlayingTheGame = CalculateDaysPlayingGame();
        SettleConsent();
    }
}
