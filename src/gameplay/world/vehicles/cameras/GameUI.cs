using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>Shows on the gauge the kit's vehicle that the player drives.</summary>
public sealed class GameUI : Component
{
    public required Speedometer Gauge { get; init; }

    public AIVehicle? Vehicle { get; set; }

    internal static void Fill(Speedometer gauge, BikeControl bike) =>
        Fill(gauge, bike.speed, bike.bikeSetting.automaticGear, bike.NeutralGear, bike.currentGear, bike.motorRPM, bike.powerShift);

    protected override void OnFrame()
    {
        if (Vehicle is not { } car) return;
        if (car.Owner.Get<BikeControl>() is { } bike) Fill(Gauge, bike);
        else Fill(Gauge, car.vehicleSpeed, car.automaticGear, car.neutralGear, car.currentGear, car.motorRPM, car.powerShift);
    }

    private static void Fill(Speedometer gauge, float speed, bool automatic, bool neutral, int gear, float motorRPM, float powerShift)
    {
        bool idle = automatic ? speed <= 1 : neutral;

        // Anticlockwise, as a turn about the screen's depth axis goes: from the left at idle, over the top as the revs
        // rise. The gauge takes its degrees clockwise.
        float needle = Math.Clamp(-(motorRPM / 20 - 175), -180, 90);
        gauge.Show(speed, idle ? null : gear, -needle, powerShift / 100);
    }
}
