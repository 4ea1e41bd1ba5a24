namespace PortVarrow.Kits;

/// <summary>Q and E turn it. The gun finds its own elevation: onto the nearest person or vehicle in the line of fire.</summary>
public sealed class Turret : Component
{
    /// <summary>Metres.</summary>
    public const float Range = 80;

    // Degrees a second. A turn starts slowly, so that a tap on the key makes a fine correction.
    private const float TurnRate = 70;
    private const float TurnAcceleration = 260;
    private const float ElevationRate = 60;
    private const float LowestPitch = 14, HighestPitch = -45;

    // Metres to each side of the line of fire.
    private const float Corridor = 2;
    private const float SearchInterval = 0.1f;

    private readonly List<Collider> _found = [];
    private float _yaw;
    private float _turnRate;
    private float _pitch;
    private float _searchAt;

    /// <summary>A child at the gun's pivot.</summary>
    public required SceneObject Gun { get; init; }

    /// <summary>The layers that it aims at.</summary>
    public required LayerMask Targets { get; init; }

    public SceneObject? Target { get; private set; }

    /// <summary>Where a shell fired now would strike.</summary>
    public Vector3 AimPoint { get; private set; }

    protected override void OnEnable()
    {
        _yaw = 0;
        _turnRate = 0;
        _pitch = 0;
        Target = null;
    }

    protected override void OnFrame()
    {
        int turn = (TouchInput.IsHeld(Key.E) ? 1 : 0) - (TouchInput.IsHeld(Key.Q) ? 1 : 0);
        _turnRate = turn == 0 ? 0 : Maths.MoveTowards(_turnRate, turn * TurnRate, TurnAcceleration * Clock.DeltaTime);
        _yaw = Maths.Repeat(_yaw + _turnRate * Clock.DeltaTime, 360);
        Owner.LocalRotation = Rotations.FromYaw(_yaw);

        if (Clock.Time >= _searchAt || Target is { IsActive: false }) Search();
        var wanted = Target != null ? Fighter.AimPointOf(Target) : Owner.Root.Position + Owner.Forward.Flat().Unit() * Range;
        bool blocked = Physics.Linecast(Gun.Position, wanted, Shell.Obstacles, out var hit, Owner.Root);
        AimPoint = blocked && Target == null ? hit.Point : wanted;

        var line = Owner.ToLocalDirection(wanted - Gun.Position);
        float pitch = Math.Clamp(MathF.Atan2(-line.Y, line.Flat().Length()) * Maths.Rad2Deg, HighestPitch, LowestPitch);
        _pitch = Maths.MoveTowards(_pitch, pitch, ElevationRate * Clock.DeltaTime);
        Gun.LocalRotation = Rotations.FromEuler(_pitch, 0, 0);
    }

    private void Search()
    {
        (Target, _searchAt) = (null, Clock.Time + SearchInterval);
        var ahead = Owner.Forward.Flat().Unit();
        float nearest = Range;
        foreach (var collider in Physics.OverlapSphere(Gun.Position + ahead * Range / 2, Range / 2 + Corridor, Targets, _found))
        {
            if (collider.IsTrigger || collider.Owner.GetInParents<HealthController>() is not { IsDead: false } health) continue;
            var point = Fighter.AimPointOf(health.Owner);
            var offset = (point - Gun.Position).Flat();
            float along = Vector3.Dot(offset, ahead);
            if (along <= 0 || along >= nearest || Vector3.Distance(offset, ahead * along) > Corridor) continue;
            if (!Physics.Linecast(Gun.Position, point, Layers.Ground, out _)) (Target, nearest) = (health.Owner, along);
        }
    }
}
