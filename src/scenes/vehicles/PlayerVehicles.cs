using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>Wires up both ways of getting into a vehicle, with the drivable vehicles and their cameras.</summary>
public static partial class PlayerVehicles
{
    private const int CameraPriority = 20;

    public static void Build(Stage stage)
    {
        stage.Scene.Add(nameof(Skidmarks)).Add(new Skidmarks());
        var controls = DrivingControls.Build(stage);
        var swap = AddSwap(stage, controls);
        var entry = AddAnimatedEntry(stage, controls);

        // The player's collider goes off without leaving its triggers, so each way takes down the other's offer.
        swap.GettingIn.Add(entry.getInVehicle.Hide, () => controls.SwapButton.Label?.Content = DrivingControls.GetOut);
        swap.GettingOut.Add(swap.HideButtons, () => controls.SwapButton.Label?.Content = DrivingControls.GetIn);
        entry.Boarding.Add(_ => swap.HideButtons());
        stage.ChosenPlayer.Require<HealthController>().Died.Add(swap.LeaveAtOnce, entry.LeaveAtOnce);
    }

    private static T AddCamera<T>(Stage stage, string name, T camera, bool shown = false) where T : VirtualCamera
    {
        camera.Priority = CameraPriority;
        stage.Game.VirtualCameras.Add(camera);
        stage.Scene.Add(name).Add(camera).Owner.SetActive(shown);
        return camera;
    }
}
