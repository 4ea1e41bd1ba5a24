/*
 * Sets up the animated way into the kit vehicles: a DriveVehicle on the player, a camera for the
 * ride and the components that pass on the driving controls. DriveVehicle raises Boarding as the
 * player starts to get in, and ControlChanged with the vehicle and whether it is now driven. The
 * handlers here then switch the vehicle, views, gauge and prompt together, so that they agree on
 * who is driving.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

public static partial class PlayerVehicles
{
    /// <summary>The needle at idle, pointing left, until the car's own revs take it over.</summary>
    private const float IdleNeedle = -90;

    private static DriveVehicle AddAnimatedEntry(Stage stage, DrivingControls controls)
    {
        var player = stage.ChosenPlayer;
        var entry = player.Add(new DriveVehicle
        {
            getInVehicle = controls.EntryPrompt.Owner.Parent!,
            characterComponents = new CharacterComponents
            {
                VehicleControls = controls.Driving.Require<CanvasGroup>(),
                CharacterControls = stage.PlayerControls.Require<CanvasGroup>(),
                CharacterCamera = stage.CharacterCamera,
                VehicleCamera = AddCamera(stage, "KitVehicleCamera", new VirtualCamera { Enabled = false }, shown: true),
                myRigidbody = player.Require<Rigidbody>(),
                myCollider = player.Require<Collider>(),
                m_Controller = player.Require<CharacterMotor>(),
                m_CharacterInput = player.Require<CharacterInput>(),
                m_Animator = player.Require<Animator>(),
            },
        });

        // The views, the gauge and the controls share this camera's owner, apart from the
        // KitVehicleCamera handed to the entry above.
        var views = AddCamera(stage, nameof(VehicleCamera), new VirtualCamera { Enabled = false }, shown: true).Owner
            .Add(new VehicleCamera { Angle = 9, lineOfSightMask = Layers.Ground });
        var gauge = views.Owner.Add(new GameUI { Gauge = controls.Gauge });
        var buttons = views.Owner.Add(new GameControl());
        controls.Relay(
            buttons.VehicleAccelForward, buttons.VehicleAccelBack, buttons.VehicleSteer,
            buttons.VehicleHandBrake, buttons.VehicleShift);
        entry.characterComponents.m_Controller.Jumped.Add(buttons.Jumping);
        entry.Boarding.Add(_ => entry.getInVehicle.Hide(), _ => controls.Gauge.Show(0, null, IdleNeedle, 1));
        // Getting in and getting out both come through here. On leaving, the views and the gauge
        // are given null, so that neither keeps hold of the vehicle left behind.
        entry.ControlChanged.Add(change =>
        {
            var (vehicle, driven) = change;
            vehicle.Get<PlayerDriven>()?.Set(driven);
            views.Attend(driven ? vehicle.Get<DriverSeat>() : null);
            gauge.Vehicle = driven ? vehicle.Get<AIVehicle>() : null;
            controls.EntryPrompt.Content = driven ? DrivingControls.GetOut : DrivingControls.GetIn;
            // Only a car with a manual gearbox shows the gears; a vehicle without a VehicleControl
            // fails the pattern and hides them.
            controls.Gears.SetActive(driven && vehicle.Get<VehicleControl>() is { carSetting.automaticGear: false });
            // Boarding hid the prompt; it returns during the drive as the way out, and goes again
            // once the player has left.
            entry.getInVehicle.SetActive(driven);
            if (driven) buttons.GetInVehicle();
            else buttons.GetOutVehicle();
        });
        return entry;
    }
}
