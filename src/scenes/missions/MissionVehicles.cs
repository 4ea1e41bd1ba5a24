using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>The vehicles that missions provide.</summary>
public static class MissionVehicles
{
    // Metres.
    private const float FarthestFromBay = 40;

    /// <summary>
    /// Whenever <paramref name="parent"/> is shown, parks a vehicle for the player to keep, unless one stands there already.
    /// </summary>
    /// <remarks>Whoever or whatever else stands in the bay, the vehicle is parked as near to it as there is room.</remarks>
    public static void Lends(this SceneObject parent, VehicleModel model, Spot bay) => parent.WhenShown(() =>
    {
        if (Physics.CheckBox(bay.Position + Vector3.UnitY, model.Size, bay.Rotation, Layers.AnyVehicle)) return;
        Placement.TryFindClear(bay.Position, model.Size, bay.Rotation, FarthestFromBay, out var spot);
        Scenery.Spawn(() => WorldVehicles.Parked(model), spot, bay.Rotation);
    });

    /// <summary>A marked vehicle that stays under <paramref name="parent"/> however often it is driven.</summary>
    public static TrafficVehicleInteraction Kept(SceneObject parent, string name, VehicleModel model)
    {
        var vehicle = WorldVehicles.Parked(model, staysAfterUse: true);
        vehicle.Name = name;
        vehicle.SetParent(parent);
        Markers.PointAt(vehicle, model.Size.Y + 0.6f, Theme.Accent, size: 0.6f);
        return vehicle.Require<TrafficVehicleInteraction>();
    }

    /// <summary>A vehicle that belongs to an activity: it is whole again at each start, and losing it fails the activity.</summary>
    public static TrafficVehicleInteraction Owned(
        Stage stage, Activity activity, string name, VehicleModel model, string lostReason)
    {
        var vehicle = Kept(activity.Owner, name, model).Owner;
        var health = vehicle.Require<HealthController>();
        health.Died.Add(() => stage.Activities.CurrentActivityFailed(lostReason, ActivityManager.OutOfHealth, isLevelFail: false));
        activity.In_It.Add(health.ResetHealth, vehicle.Show);
        activity.Level_Complete.Add(TakeBack);
        activity.Level_Failed.Add(TakeBack);
        return vehicle.Require<TrafficVehicleInteraction>();

        void TakeBack()
        {
            var swap = TrafficInteractionManager.Instance;
            if (swap is { isInVehicle: true } && swap.Vehicle?.Owner == vehicle) stage.Tasks.GetOutFromVehicle();
        }
    }
}
