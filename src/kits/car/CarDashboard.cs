namespace PortVarrow.Kits;

/// <summary>Shows a car of the car kit on the gauge.</summary>
public sealed class CarDashboard : Component
{
    private const float KilometresAnHour = 3.6f;
    // Degrees clockwise from the top: from the left at idle to where the dial turns red at full revs.
    private const float IdleAngle = -90;
    private const float Sweep = 175;

    private float _revs;

    public required CarController Car { get; init; }

    public required Speedometer Gauge { get; init; }

    protected override void OnFrame()
    {
        _revs = Maths.Lerp(_revs, Car.Revs, Maths.Approach(12, Clock.DeltaTime));
        float speed = Math.Abs(Car.Speed) * KilometresAnHour;
        Gauge.Show(speed, speed < 1 ? null : Car.Gear, IdleAngle + Sweep * _revs, Car.Nitro);
    }
}
