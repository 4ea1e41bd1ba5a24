using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>Shows on the gauge the kit's vehicle that the player drives.</summary>
public sealed class GameUI : Component
{
    /// <summary>Degrees that centre the needle's sweep on the top of the dial.</summary>
    private const float DialTurn = 45;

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
        float needle = Math.Clamp(motorRPM / 20 - 175, -180, 90);
        gauge.Show(speed, idle ? null : gear, needle + DialTurn, powerShift / 100);
    }
}
