using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>
/// The enter-and-exit kit's manager with what the game adds to it: control sets, the car radio and a pause between swaps.
/// </summary>
public sealed class PlayerEnterExitManager : EnterExitManager
{
    private const float RearmSeconds = 1;

    private BGMusicManager? m_BgMusicManager;

    public required SceneObject PlayerControls { get; init; }

    public required SceneObject CarControls { get; init; }

    public required SceneObject HeliCopterControls { get; init; }

    public bool canGetInVehicle { get; private set; } = true;

    /// <summary>Refuses swaps for the next second.</summary>
    public void Disarm()
    {
        canGetInVehicle = false;
        After(Wait.Seconds(RearmSeconds), () => canGetInVehicle = true);
    }

    protected override void OnCreate() => m_BgMusicManager = BGMusicManager.Instance;

    protected override void OnGettingIn(EnterExitVehicle vehicle)
    {
        m_BgMusicManager?.ChangeToCarBg();
        PlayerControls.Hide();
        ControlsOf(vehicle).Show();
    }

    protected override void OnGettingOut(EnterExitVehicle? vehicle)
    {
        m_BgMusicManager?.ChangeToOrignalBG();
        PlayerControls.Show();
        ControlsOf(vehicle).Hide();
    }

    private SceneObject ControlsOf(EnterExitVehicle? vehicle) =>
        vehicle is { isHelicopter: true } ? HeliCopterControls : CarControls;
}
