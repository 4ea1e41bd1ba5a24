/*
 * Adds the main camera 2 m above the chosen player, facing his way, and a separate orbit camera
 * for walking, and records both for later builders; stage.ChosenPlayer must be set before Build
 * runs.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>The main camera, and the view that follows the player on foot.</summary>
public static class CameraRig
{
    public static void Build(Stage stage)
    {
        var main = stage.Scene.Add("MainCamera", stage.ChosenPlayer.Position + Vector3.UnitY * 2, stage.ChosenPlayer.Yaw);
        stage.Game.MainCamera = main.Add(new Camera());
        stage.Game.BrainCamera = main.Add(new CameraBrain());

        var onFoot = stage.Scene.Add("CharacterCamera");
        stage.CharacterCamera = onFoot.Add(new OrbitCamera());
        onFoot.Add(new CurrentPlayer { IsVirtualCam = true });
        stage.Game.VirtualCameras.Add(stage.CharacterCamera);
    }
}
