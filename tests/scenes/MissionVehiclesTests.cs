using PortVarrow.Gameplay;
using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class MissionVehiclesTests : CityTest
{
    // Metres from its bay within which an activity's own vehicle is looked for.
    private const float BesideTheBay = 8;

    // A car stands on the bay of an activity's own vehicle as the activity starts, as a police car does that pulled up by a
    // wanted player there: the vehicle is put down beside it, not inside it.
    [Theory]
    [InlineData(5, "SpecialCar", "SpecialCarBay")]
    [InlineData(6, "StuntBike", "BikeStand")]
    public void AnActivitysVehicleStartsBesideACarOnItsBay(int index, string name, string bayName)
    {
        StartCity(Places.Start);
        var activity = ActivityManager.Instance!.Activites[index].Owner;
        var bay = activity.Find(bayName)!;
        var car = Scenery.Spawn(() => WorldVehicles.Parked(VehicleModels.Saloon), bay.Position, bay.Rotation);
        Player.SetPose(bay.Position + new Vector3(12, 0, 0), bay.Rotation);
        Run(1);

        activity.Show();
        Run(1);
        var vehicle = activity.Find(name)!;
        Assert.InRange(Physics.Depth(vehicle.Require<Collider>(), car.Require<Collider>()), 0, 0.02f);
        Assert.InRange(vehicle.DistanceTo(bay), 0, BesideTheBay);
    }
}
