using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

public sealed partial class TrafficInteractionManager
{
    /// <summary>How far a drivable car's origin lies above a traffic car's, in metres.</summary>
    public const float CarLift = 0.65f;

    private const float ParkedDrop = 1;

    /// <summary>Metres that a world vehicle may be moved to stand clear where it comes back.</summary>
    private const float FarthestShift = 6;

    /// <summary>A toggle: in when out, out when in.</summary>
    public void GetInVehicle()
    {
        Log.Info("This Function Run Get in vehicle");
        if (!EnterExitManager.canGetInVehicle || Vehicle is not { } world) return;
        if (isInVehicle) SwapBack(world, Vehicles[world.VehicleIndex]);
        else SwapIn(world, Vehicles[world.VehicleIndex]);
        FinishSwap();
    }

    /// <summary>Takes the player out, however soon after the last swap: for when he dies.</summary>
    public void LeaveAtOnce()
    {
        if (!isInVehicle || Vehicle is not { } world) return;
        var drivable = Vehicles[world.VehicleIndex];
        if (drivable.Owner.Require<HealthController>().IsDead) LeaveWreck(world, drivable);
        else SwapBack(world, drivable);
        FinishSwap();
    }

    private static void CarryHealth(HealthController from, HealthController to) => to.CurrentHealth = from.CurrentHealth;

    private void SwapIn(TrafficVehicleInteraction world, EnterExitVehicle drivable)
    {
        GettingIn.Raise();
        var traffic = world.IsTrafficVehicle ? world.VehicleComponent : null;
        bool isBike = traffic?.IsBike ?? world.isBike;
        if (isBike)
        {
            traffic?.RemoveBiker(false);
            m_BikeCamera.target = drivable.Owner;
        }

        drivable.Owner.SetPose(world.Owner.Position + Vector3.UnitY * (isBike ? 0 : CarLift), Rotations.FromYaw(world.Owner.Yaw));
        EnterExitPlayer.TargetVehicle = drivable;
        if (traffic != null) CarryHealth(traffic.HealthController, drivable.Owner.Require<HealthController>());
        world.GettingInCar.Raise();

        // Set before the world vehicle goes, so that its going does not take the button with it.
        isInVehicle = true;
        traffic?.DeactivateVehicle();
        world.Owner.Hide();
        if (traffic == null) world.Owner.Get<RemoveAfterUse>()?.UseObject();
        drivable.Owner.Show();
    }

    private void SwapBack(TrafficVehicleInteraction world, EnterExitVehicle drivable)
    {
        GettingOut.Raise();
        var traffic = world.IsTrafficVehicle ? world.VehicleComponent : null;
        float drop = traffic != null
            ? (traffic.IsBike ? 0 : CarLift)
            : (!world.isBike && world.isAdd_ValueIn_Position ? ParkedDrop : 0);
        // It comes back upright and on the ground: a vehicle left on its side against a tree or a wall, with a wheel
        // against a kerb, or on the roof of a car, would stand in it, so it is moved to where its whole footprint is clear,
        // and the player gets out beside it there. Whoever brushes against it, and a pickup that he drove onto to take,
        // leave it where it is.
        var upright = Rotations.FromYaw(drivable.Owner.Yaw);
        var left = drivable.Owner.Position + Vector3.Transform(drivable.Middle, upright);
        if (!Placement.IsClearOf(Layers.Solid, left, drivable.Size, upright, drivable.Owner, out _))
        {
            Placement.TryFindClear(left, drivable.Size, upright, FarthestShift, out var clear, ignoring: drivable.Owner);
            drivable.Owner.Position += (clear - left).Flat();
        }

        world.Owner.SetPose(drivable.Owner.Position - Vector3.UnitY * drop, upright);
        if (traffic != null)
        {
            traffic.Body.IsKinematic = true;
            CarryHealth(drivable.Owner.Require<HealthController>(), traffic.HealthController);
        }
        else
        {
            world.Owner.Show();
        }

        world.GettingOutFromCar.Raise();
        drivable.Owner.Hide();
        world.Owner.Show();
    }

    /// <summary>The world vehicle does not come back.</summary>
    private void LeaveWreck(TrafficVehicleInteraction world, EnterExitVehicle drivable)
    {
        GettingOut.Raise();
        if (world is { IsTrafficVehicle: true, VehicleComponent: { } traffic }) traffic.Recall();
        drivable.Owner.Hide();
    }

    private void FinishSwap()
    {
        isInVehicle = EnterExitPlayer.Vehicle == null;
        Preferences.Store.SetInt(TutorialKey, 1);
        tut_hand?.Hide();
        EnterExitManager.Interact();
        EnterExitManager.Disarm();
        tut_Panel.Show();
    }
}
