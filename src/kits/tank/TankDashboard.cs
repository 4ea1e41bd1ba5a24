namespace PortVarrow.Kits;

/// <summary>Lets the driver see and hear his tank: the gauge, whose bar is the reloading, the gunsight and the engine.</summary>
public sealed class TankDashboard : Component
{
    private const float KilometresAnHour = 3.6f;
    // Degrees clockwise from the top: from the left at idle to where the dial turns red at full effort.
    private const float IdleAngle = -90, Sweep = 175;
    private const float IdlePitch = 0.8f, FullPitch = 1.45f;
    private const float IdleVolume = 0.45f, FullVolume = 0.75f;
    private const float LoadingAlpha = 0.4f;

    private static readonly Color OnTarget = Color.Hex(0xFF4A36);

    private float _revs;

    public required TankDrive Drive { get; init; }

    public required Cannon Cannon { get; init; }

    public required Speedometer Gauge { get; init; }

    /// <summary>On a child of a rectangle that fills the screen.</summary>
    public required Image Gunsight { get; init; }

    public required SoundSource Engine { get; init; }

    protected override CallOrder Order => CallOrder.Late;

    protected override void OnFrame()
    {
        _revs = Maths.Lerp(_revs, Drive.Effort, Maths.Approach(5, Clock.DeltaTime));
        (Engine.Pitch, Engine.Volume) = (Maths.Lerp(IdlePitch, FullPitch, _revs), Maths.Lerp(IdleVolume, FullVolume, _revs));
        float speed = Math.Abs(Drive.Speed) * KilometresAnHour;
        Gauge.Show(speed, speed < 1 ? null : Drive.Speed > 0 ? 1 : 0, IdleAngle + Sweep * _revs, Cannon.Loaded);
    }

    protected override void OnLateFrame()
    {
        var point = Camera.Main?.WorldToViewport(Cannon.Turret.AimPoint) ?? default;
        var (anchor, rect) = (new Vector2(point.X, 1 - point.Y), Gunsight.Owner.Require<UiRect>());
        Gunsight.Owner.SetActive(point.Z > 0);
        rect.Place = rect.Place with { AnchorMin = anchor, AnchorMax = anchor };
        Gunsight.Color = (Cannon.Turret.Target != null ? OnTarget : Color.White).WithAlpha(Cannon.Loaded < 1 ? LoadingAlpha : 1);
    }
}
