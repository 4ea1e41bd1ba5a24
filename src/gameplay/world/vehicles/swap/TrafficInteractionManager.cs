using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>
/// On the player. He never drives a world vehicle itself: getting in swaps it for its drivable counterpart, which waits
/// hidden in the scene, and getting out swaps it back.
/// </summary>
public sealed partial class TrafficInteractionManager : Component
{
    public const string TutorialKey = "CarStartTut";

    private static readonly Slot<TrafficInteractionManager> instance = new();

    public static TrafficInteractionManager? Instance => instance.FindIfEmpty();

    /// <summary>The player has got into a vehicle at least once.</summary>
    public static bool IsTutorialDone => Preferences.Store.GetInt(TutorialKey) != 0;

    public required BikeCamera m_BikeCamera { get; init; }

    public required SceneObject GetInOutButton { get; init; }

    public required SceneObject GetInOutADButton { get; init; }

    public SceneObject? tut_hand { get; init; }

    public required SceneObject tut_Panel { get; init; }

    public required EnterExitPlayer EnterExitPlayer { get; init; }

    public required PlayerEnterExitManager EnterExitManager { get; init; }

    /// <summary>The drivable vehicles, by <see cref="TrafficVehicleInteraction.VehicleIndex"/>.</summary>
    public required IReadOnlyList<EnterExitVehicle> Vehicles { get; init; }

    public SceneEvent GettingIn { get; } = new();

    public SceneEvent GettingOut { get; } = new();

    public bool isInVehicle { get; private set; }

    /// <summary>The world vehicle whose trigger the player entered last.</summary>
    public TrafficVehicleInteraction? Vehicle { get; private set; }

    /// <summary>Whether one of the two buttons is shown.</summary>
    public bool IsOffering => GetInOutButton.ActiveSelf || GetInOutADButton.ActiveSelf;

    public void GetInvehicleWithAd()
    {
        Quorvia.Instance?.ShowInterestitial(Placeholders.GamePlay, "GetInCar_Gameplay");
        GetInVehicle();
        Vehicle?.isWithAd = false;
        ShowButton(withAd: false);
    }

    public void IsPlayerInTrigger(TrafficVehicleInteraction vehicle)
    {
        Vehicle = vehicle;
        ShowButton(vehicle.isWithAd);
        var drivable = EnterExitPlayer.TargetVehicle = Vehicles[vehicle.VehicleIndex];
        if (vehicle.isBike || vehicle.Ishelicopter || drivable.correspondingCamera.Get<ChaseCamera>() is not { } camera) return;
        (camera.TpsHeight, camera.TpsDistance, camera.RoofHeight) = (drivable.CameraHeight, drivable.CameraDistance, drivable.RoofHeight);
    }

    public void PlayerExitFromTrigger()
    {
        HideButtons();
        if (IsTutorialDone || tut_hand == null) return;
        tut_Panel.Show();
        tut_hand.Hide();
    }

    public void HideButtons()
    {
        GetInOutButton.Hide();
        GetInOutADButton.Hide();
    }

    protected override void OnCreate() => instance.Claim(this);

    private void ShowButton(bool withAd)
    {
        GetInOutADButton.SetActive(withAd);
        GetInOutButton.SetActive(!withAd);
    }
}
