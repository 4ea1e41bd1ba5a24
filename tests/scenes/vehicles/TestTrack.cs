using PortVarrow.Gameplay;
using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

/// <summary>A wide, flat ground on which any vehicle of the game is driven by the keys.</summary>
public abstract class TestTrack : EngineTest
{
    protected TestTrack()
    {
        Track = Start();
        Track.Add("Ground", new Vector3(0, -1, 0)).Add(new BoxCollider { Size = new Vector3(3000, 2, 3000) });
    }

    public static TheoryData<string> AllVehicles { get; } =
        [.. Handlings.Drivable.Where(model => model is not HelicopterModel).Select(model => model.Name), "KitCar", "RoadBike"];

    protected Scene Track { get; }

    protected SceneObject Vehicle { get; private set; } = null!;

    protected Rigidbody Body => Vehicle.Require<Rigidbody>();

    protected float Speed => Vector3.Dot(Body.Velocity, Vehicle.Forward);

    /// <summary>Stands it at the origin facing north, in place of the one before, with the player at the controls.</summary>
    protected void Bring(string name)
    {
        Hold();
        Vehicle?.Destroy();
        var camera = new SceneObject("Camera");
        Vehicle = Track.Add(Handlings.Drivable.FirstOrDefault(model => model.Name == name) switch
        {
            CarModel car => DrivableVehicles.Car(car, Handlings.Of(car), camera).Owner,
            BikeModel bike => DrivableVehicles.Bike(bike, camera).Owner,
            HelicopterModel helicopter => DrivableVehicles.Helicopter(helicopter, camera, new CameraBrain()).Owner,
            _ when name == "KitCar" => KitVehicles.Car(VehicleModels.Saloon, null, new AIVehicle()),
            _ => KitVehicles.RoadBike(VehicleModels.Cruiser, null, new AIVehicle()),
        });
        Vehicle.Get<BikeControl>()?.activeControl = true;
        Vehicle.Show();
        Run(1.2f);
    }

    /// <summary>Holds exactly these keys.</summary>
    protected static void Hold(params Key[] keys)
    {
        foreach (var key in Enum.GetValues<Key>()) Input.SetKey(key, keys.Contains(key));
    }

    /// <summary>Keeps near a speed by tapping the throttle, as a player does. Returns the greatest tilt in degrees.</summary>
    protected float Cruise(float speed, float seconds, params Key[] keys)
    {
        float upright = 1;
        for (float time = 0; time < seconds; time += FrameSeconds)
        {
            Hold([.. keys, Speed < speed ? Key.W : Key.None]);
            RunFrames();
            upright = Math.Min(upright, Vehicle.Up.Y);
        }

        return MathF.Acos(upright) * Maths.Rad2Deg;
    }
}
