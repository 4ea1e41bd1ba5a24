namespace PortVarrow.Kits;

/// <summary>A cannon's round. It flies straight, and bursts on the first thing that it meets or where it was aimed.</summary>
public sealed class Shell : Component
{
    private const float Speed = 95;
    private const int BlastDamage = 1200;

    // Metres.
    private const float BlastRadius = 4.5f;
    private const float Earshot = 40;
    private const float StandOff = 0.3f;

    // Metres a second.
    private const float Toss = 5;

    /// <summary>Lamp posts and fences do not stop it.</summary>
    internal static readonly LayerMask Obstacles = Layers.Ground | Layers.AnyVehicle | LayerMask.Of(Layers.People);

    private readonly List<Collider> _caught = [];
    private SceneObject? _gunner;
    private Vector3 _goal;

    /// <summary>A child, shown in flight.</summary>
    public required SceneObject Tracer { get; init; }

    /// <summary>The layers that its blast harms.</summary>
    public required LayerMask Harms { get; init; }

    public SceneEvent Burst { get; } = new();

    public void Launch(Vector3 from, Vector3 to, SceneObject gunner)
    {
        (_gunner, _goal) = (gunner, to);
        Owner.SetPose(from, Rotations.LookAlong(to - from));
        Tracer.Show();
    }

    protected override void OnFrame()
    {
        if (_gunner == null) return;
        var next = Maths.MoveTowards(Owner.Position, _goal, Speed * Clock.DeltaTime);
        bool struck = Physics.Linecast(Owner.Position, next, Obstacles, out var hit, _gunner);
        Owner.Position = struck ? hit.Point : next;
        if (struck || next == _goal) Explode(Owner.Position - Owner.Forward * StandOff);
    }

    private void Explode(Vector3 centre)
    {
        var damage = new Damage(BlastDamage, _gunner);
        _gunner = null;
        Tracer.Hide();
        Owner.SetPose(centre, Quaternion.Identity);
        Burst.Raise();
        foreach (var collider in Physics.OverlapSphere(centre, BlastRadius, Harms, _caught))
        {
            if (IsExposed(collider, centre)) collider.Owner.GetInParents<HealthController>()?.TakeDamage(damage);
        }

        // Asked again, because what was a vehicle a moment ago is a wreck now.
        foreach (var collider in Physics.OverlapSphere(centre, BlastRadius, Harms, _caught))
        {
            if (!IsExposed(collider, centre)) continue;
            collider.Body?.Velocity += ((collider.Owner.Position - centre).Flat().Unit() / 2 + Vector3.UnitY) * Toss;
        }

        foreach (var collider in Physics.OverlapSphere(centre, Earshot, LayerMask.Of(Layers.People), _caught))
        {
            collider.Owner.Get<AiController>()?.Frighten(centre);
        }
    }

    private static bool IsExposed(Collider collider, Vector3 centre) =>
        collider is { IsTrigger: false, IsLive: true } && !Physics.Linecast(centre, collider.Bounds.Centre, Layers.Ground, out _);
}
