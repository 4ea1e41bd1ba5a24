using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>Shows on the gauge the kit's vehicle that the player drives.</summary>
public sealed class GameUI : Component
{
    public required Speedometer Gauge { get; init; }

    public AIVehicle? Vehicle { get; set; }

    internal static void Fill(
        Speedometer gauge, float speed, bool automatic, bool neutral, int gear, float motorRPM, float powerShift)
    {
        bool idle = automatic ? speed <= 1 : neutral;
        gauge.Show(speed, idle ? null : gear, Math.Clamp(motorRPM / 20 - 175, -180, 90) + 45, powerShift / 100);
    }

    protected override void OnFrame()
    {
        if (Vehicle is not { } car) return;
        if (car.Owner.Get<BikeControl>() is { } bike)
        {
            Fill(Gauge, bike.speed, bike.bikeSetting.automaticGear, bike.NeutralGear, bike.currentGear, bike.motorRPM, bike.powerShift);
        }
        else
        {
            Fill(Gauge, car.vehicleSpeed, car.automaticGear, car.neutralGear, car.currentGear, car.motorRPM, car.powerShift);
        }
    }
}
