namespace PortVarrow.Gameplay;

public sealed partial class TaskManager
{
    private const float WreckSeconds = 30;

    /// <summary>Swaps a parked vehicle for a wreck. The vehicle stays switched off.</summary>
    public void OnVehicleHealthEnd(SceneObject Obj, bool isBike)
    {
        StartRoutine(ShowWreck(Obj, isBike, vehicleComesBack: false));
        Obj.Hide();
    }

    /// <summary>Swaps a traffic vehicle for a wreck. The vehicle comes back when the wreck goes.</summary>
    public void OnVehicleHealthEnd(VehicleComponent Vehicle, bool isBike)
    {
        Vehicle.DeactivateVehicle();
        StartRoutine(ShowWreck(Vehicle.Owner, isBike, vehicleComesBack: true));
    }

    private static IEnumerator<Wait> ShowWreck(SceneObject vehicle, bool isBike, bool vehicleComesBack)
    {
        if (PoolManager.Instance is not { } pools) yield break;
        var key = isBike ? PoolKey.DestroyedBike : PoolKey.DestroyedCar;
        var wreck = pools.GetObjectFromPool(key);
        wreck.SetPose(vehicle);
        wreck.Show();
        yield return Wait.Seconds(WreckSeconds);
        if (vehicleComesBack) vehicle.Show();
        pools.ReturnObjectToPool(key, wreck);
    }
}
