using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>Everything that lives in the city, and the HUD; added to the gameplay scene. A builder may use what those above it made.</summary>
public static class ControllerScene
{
    public static void Build(Scene scene)
    {
        var stage = new Stage(scene);

        // The player
        Players.Build(stage);
        stage.PlayerControls = OnFootControls.Build(stage);

        // Cameras and maps
        CameraRig.Build(stage);
        MapScreens.Build(stage);

        // The HUD
        HudScreens.Build(stage);
        AdBreakScreen.Build(stage);

        // Vehicles
        PlayerVehicles.Build(stage);
        ParkedVehicles.Build(stage);

        // Traffic
        CityTraffic.Build(stage);
        PoliceVehicles.Build(stage);

        // People and police
        Pickups.Build(stage, InventoryScreen.Build(stage));
        Population.Build(stage);
        Players.FollowLockOn(stage);

        // Things to find
        StuntRamps.Build(stage);
        Cosmetics.Build(stage);
        Tanks.Build(stage);

        // The phone
        PhoneScene.Build(stage);

        // Missions and cut-scenes
        CutsceneScreen.Build(stage);
        Intro.Build(stage);
        ActivityChain.Build(stage);
        SideTasks.Build(stage);
        Story.Build(stage);

        PlayHolds.Build(stage);
        FaderScreen.Build(scene);
        Scenery.Find<EnviormentSceneLoadManager>()?.In_IT.Add(stage.OnReady.Raise);
    }
}
