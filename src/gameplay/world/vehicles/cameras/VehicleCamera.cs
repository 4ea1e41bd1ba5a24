namespace PortVarrow.Gameplay;

/// <summary>The kit's own camera for its cars. It takes over the picture when the player first asks for another view.</summary>
public sealed class VehicleCamera : KitCamera
{
    protected override float Pitch => target!.Rotation.ToEuler().X + Angle;

    /// <summary>Stands by for a vehicle; with null, lets go.</summary>
    public void Attend(DriverSeat? vehicle)
    {
        target = vehicle?.Owner;
        cameraSwitchView = vehicle?.cameraViewSetting.cameraViews ?? [];
        Switch = 0;
        if (vehicle != null) (distance, height) = (-vehicle.cameraViewSetting.FollowOffset.Z, vehicle.cameraViewSetting.Aim.Y);
        Lens.Enabled = false;
    }

    public override void CameraSwitch()
    {
        base.CameraSwitch();
        Lens.Enabled = true;
    }
}
