namespace PortVarrow.Gameplay;

/// <summary>Leaves marks while the wheel collider on its object slides.</summary>
public sealed class WheelSkidmarks : Component
{
    // Metres a second below which a locked wheel leaves nothing.
    private const float SlowestLockedMark = 4;

    private Skidmarks? _skidmarks;
    private WheelCollider _wheel = null!;
    private Rigidbody _body = null!;
    private MarkEdge? _last;

    public float startSlipValue { get; init; } = 0.4f;

    /// <summary>Evens out how much slip different tyres report.</summary>
    public float SlipScale { get; init; } = 1;

    /// <summary>Also marks the road with a locked wheel that slides straight ahead.</summary>
    public bool MarksWhenLocked { get; init; }

    protected override void OnStart()
    {
        (_wheel, _body) = (Owner.Require<WheelCollider>(), Owner.GetInParents<Rigidbody>()!);
        _skidmarks = Scenery.Find<Skidmarks>();
        if (_skidmarks == null) Log.Info("No skidmarks object found. Skidmarks will not be drawn");
    }

    protected override void OnDisable() => _last = null;

    protected override void OnPhysicsStep()
    {
        var hit = _wheel.Hit;
        float slip = Math.Abs(hit?.SidewaysSlip ?? 0) * SlipScale;
        if (MarksWhenLocked && Math.Abs(_wheel.Rpm) < 1 && _body.Velocity.Length() > SlowestLockedMark) slip = Math.Max(slip, 1.2f);
        _last = hit is { } ground && slip > startSlipValue
            ? _skidmarks?.AddSkidMark(ground.Point + _body.Velocity * 2 * Clock.DeltaTime, ground.Normal, slip * 0.5f, _last)
            : null;
    }
}
