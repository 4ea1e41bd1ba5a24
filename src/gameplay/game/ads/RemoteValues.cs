namespace PortVarrow.Gameplay;

/// <summary>The game's tuning values. They are registered as remote defaults, but nothing fetched is copied back.</summary>
public sealed class RemoteValues : Component
{
    private static readonly Slot<RemoteValues> instance = new();

    static RemoteValues()
    {
        UseCompiledValues();
        App.ResetOnStop(UseCompiledValues);
    }

    public static RemoteValues? Instance => instance.FindIfEmpty();

    public static long FreePickAbleGun { get; set; }

    /// <summary>Seconds before each activity after the first is offered.</summary>
    public static float MissionAskTime { get; set; }

    public static long GunPickDefaultCash { get; set; }

    /// <summary>How much dearer each gun bought with coins makes the next.</summary>
    public static long GunPickIncreaseCash { get; set; }

    /// <summary>Seconds for the wanted level to fall by one star.</summary>
    public static long PoliceStarsDecreaseTime { get; set; }

    /// <summary>Whether the ad break shows its countdown.</summary>
    public static bool AdBreakUI { get; set; }

    public static bool EasyMode { get; set; }

    public static bool SkipCutSceneOnRV { get; set; }

    /// <summary>Activities are offered by a call rather than by a message.</summary>
    public static bool MissionOnCall { get; set; }

    public static bool isPoliceOn { get; set; }

    /// <summary>Background music while on foot.</summary>
    public static bool isPlayerBgSoundOn { get; set; }

    /// <summary>The last app session in which equipped weapons are free of the ad lock.</summary>
    public static long freeGunsAfterSession { get; set; }

    public void setFirebaseRemoteDefaults(Dictionary<string, object> obj)
    {
        obj.Add("MissionAskTime", 30);
        obj.Add("GunPickDefaultCash", 100);
        obj.Add("FreePickAbleGun", 3);
        obj.Add("GunPickIncreaseCash", 20);
        obj.Add("PoliceStarsDecreaseTime", 80);
        obj.Add("AdBreakUI", true);
        obj.Add("EasyMode", true);
        obj.Add("SkipCutSceneOnRV", false);
        obj.Add("MissionOnCall", true);
        obj.Add("IsPlayerBgSoundOn", true);
        obj.Add("FreeGunsAfterSession", 2);
    }

    /// <summary>Runs once the fetched values are active: the place to copy them, should the game ever be tuned remotely.</summary>
    public void fetchFirebaseRemoveValues() { }

    /// <summary>The same place for ByteBrew's values. It is not registered.</summary>
    public void BtyeBrewRemoteSuccessMethod() { }

    protected override void OnCreate() => instance.Claim(this);

    protected override void OnStart() =>
        Quorvia.Instance?.setFirebaseRemoteFuntionsForGameLogic(setFirebaseRemoteDefaults, fetchFirebaseRemoveValues);

    private static void UseCompiledValues()
    {
        FreePickAbleGun = 3;
        MissionAskTime = 30;
        GunPickDefaultCash = 100;
        GunPickIncreaseCash = 20;
        PoliceStarsDecreaseTime = 80;
        AdBreakUI = true;
        EasyMode = true;
        SkipCutSceneOnRV = false;
        MissionOnCall = false;
        isPoliceOn = true;
        isPlayerBgSoundOn = true;
        freeGunsAfterSession = 2;
    }
}
