/*
 * Lets the player take a weapon freely, for coins or for an ad. On foot the weapon comes through
 * Genericaction's current trigger; in a vehicle it comes through an action stored when the panel
 * opens. Both panels hold time almost still, and both charge GameData.GunPickCoinAmmount, which
 * rises with each purchase and is set back to its default in OnStart.
 */
namespace PortVarrow.Gameplay;

// The two pick-gun panels, on foot and in a vehicle, and the price they share.
public sealed partial class UiManager
{
    private const float GunPanelTimeScale = 1e-4f;
    private const int GunsBeforeInventoryTutorial = 2;
    private const string InventoryTutorialKey = "inventorytutorial";

    /// <summary>
    /// Lives only as long as this HUD, while the shown-already mark is kept in Preferences.
    /// </summary>
    private int guncount;
    private Action? _handOverVehicleGun;

    public SceneObject PickGunAdPanel { get; set; } = null!;

    public SceneObject PickGunAdPanelForVehicle { get; set; } = null!;

    public Text PickGunCoinsText { get; set; } = null!;

    public Text PickGunCoinsTextForVehicle { get; set; } = null!;

    public void OnOffPickGunAddPanel(bool status) => SetGunPanel(PickGunAdPanel, status);

    public void OnOffPickGunAddPanelForVehicle(bool status) => SetGunPanel(PickGunAdPanelForVehicle, status);

    /// <summary>The player reaches for the weapon he stands at.</summary>
    public void PickGunTrigger()
    {
        ButtonClickSound();
        // Without a current trigger, or with one that asks for no ad, the pickup goes ahead
        // directly.
        if (Genericaction?.CurrentTrigger is { WithAd: true }) OpenPickupWeaponPanle();
        else PickGun();
        CountForInventoryTutorial();
    }

    public void OpenPickupWeaponPanle()
    {
        OnOffPickGunAddPanel(true);
        ShowGunPrice();
    }

    /// <param name="handOver">Gives the player the pickup's weapon.</param>
    public void OpenPickupWeaponPanleForVehicle(Action? handOver = null)
    {
        _handOverVehicleGun = handOver;
        OnOffPickGunAddPanelForVehicle(true);
        ShowGunPrice();
    }

    public void PickGun()
    {
        Genericaction?.TriggerActionEvents();
        Genericaction?.TriggerAnimation();
    }

    public void PickGunWithCoins()
    {
        // When payment is refused the panel stays open, so the player can still choose the ad.
        if (TryPayForGun()) TakeGun();
    }

    public void PickGunWithCoinsForVehicle()
    {
        if (TryPayForGun()) TakeVehicleGun();
    }

    public void WatchadToGetGun()
    {
        ButtonClickSound();
        // A failed video closes the panel without giving the weapon.
        FacadeVideo("Free_Gun", TakeGun, () => OnOffPickGunAddPanel(false));
    }

    public void WatchAdToGetGunForVehicle()
    {
        ButtonClickSound();
        HubInterstitial(Placeholders.GamePlay, "WatchAdToGetGun");
        // The handover does not wait for the interstitial, which has no reward callback here.
        TakeVehicleGun();
    }

    public void AvoidWatchAdToGetGun()
    {
        ButtonClickSound();
        FacadeInterstitial(Placeholders.GamePlay, "Avoid_Gun_Reward");
        OnOffPickGunAddPanel(false);
        // One refusal button serves both panels, so both are closed whichever was open.
        OnOffPickGunAddPanelForVehicle(false);
    }

    private void SetGunPanel(SceneObject panel, bool open)
    {
        if (open) OpenPanel(panel, GunPanelTimeScale);
        else ClosePanel(panel);
    }

    private void ShowGunPrice() => PickGunCoinsText.Content = PickGunCoinsTextForVehicle.Content = $"{GameData.GunPickCoinAmmount}";

    /// <summary>
    /// Charges the displayed price before raising it: at 100 with an increase of 50, this weapon
    /// costs 100 and the next 150. A refused payment leaves the price as it was.
    /// </summary>
    private bool TryPayForGun()
    {
        if (!TryPay(GameData.GunPickCoinAmmount)) return false;
        GameData.GunPickCoinAmmount += (int)RemoteValues.GunPickIncreaseCash;
        return true;
    }

    private void TakeGun()
    {
        PickGun();
        OnOffPickGunAddPanel(false);
    }

    private void TakeVehicleGun()
    {
        _handOverVehicleGun?.Invoke();
        // Cleared after use so that one pickup cannot be handed over twice.
        _handOverVehicleGun = null;
        OnOffPickGunAddPanelForVehicle(false);
    }

    private void CountForInventoryTutorial()
    {
        if (Preferences.Store.GetInt(InventoryTutorialKey) != 0) return;
        // The count is raised inside this log message, so removing the line would stop the
        // tutorial from ever appearing. The first pickup gives 1 and returns; the second gives 2
        // and goes on.
        Log.Info($"vcollected item{++guncount}");
        if (guncount < GunsBeforeInventoryTutorial) return;
        Log.Info("inventoryopen");
        ShowPhoneTutorial(MobileManager.InventoryTutorial);
        Preferences.Store.SetInt(InventoryTutorialKey, 1);
    }
}
