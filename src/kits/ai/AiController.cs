namespace PortVarrow.Kits;

/// <summary>
/// The mind of a computer-run person. They stroll round their waypoint area, or stand if they have none. Somebody with a
/// <see cref="Fighter"/> goes after a target; anybody else runs from trouble.
/// </summary>
public sealed partial class AiController : Component
{
    // Somebody who gets nowhere for this many seconds steps aside for as many.
    private const float StuckSeconds = 0.4f;
    private const float SidestepSeconds = 0.7f;

    // Seconds for which a hit stops somebody: long enough for a second punch, but a fighter is soon over it.
    private const float BystanderStagger = 0.55f;
    private const float FighterStagger = 0.2f;

    private float _staggeredUntil;
    private float _stuckFor;
    private float _sidestepUntil;
    private float _sidestepAngle;

    public required CharacterMotor Motor { get; init; }

    public Fighter? Fighter { get; init; }

    protected override void OnCreate() => Motor.Health.Damaged.Add(OnDamaged);

    protected override void OnEnable()
    {
        _stuckFor = 0;
        _sidestepUntil = 0;
        _fleeUntil = 0;
        BeginRound();
    }

    protected override void OnDisable()
    {
        RemoveCurrentTarget();
        Stand();
        Motor.Animator.SetBool(Motions.Panic, false);
    }

    protected override void OnFrame()
    {
        if (!Motor.CanAct) return;
        if (Clock.Time < _staggeredUntil) Stand();
        else if (Fighter != null && KeepOrFindTarget() is { } target) Chase(Fighter, target);
        else Stroll();
    }

    private void OnDamaged(Damage damage)
    {
        if (!IsLive) return;
        Motor.Animator.Play(Motions.Flinch, Motions.JoltLayer);
        _staggeredUntil = Clock.Time + (Fighter == null ? BystanderStagger : FighterStagger);
        if (damage.Sender is not { } sender) return;
        Frighten(sender.Position);
        if (CurrentTarget == null && sender.Layer == Layers.Player) SetCurrentTarget(sender);
    }

    private void Stand() => (Motor.MoveInput, _stuckFor) = (Vector3.Zero, 0);

    /// <summary>Heads for a point, stepping round whatever the navigation mesh does not know of: cars and other people.</summary>
    private void GoTowards(Vector3 point, float speed)
    {
        float heading = (point - Owner.Position).Heading();
        bool blocked = Vector3.Dot(Motor.Body.Velocity, Motor.MoveInput) < Math.Min(speed, 3) * 0.3f;
        _stuckFor = blocked ? _stuckFor + Clock.DeltaTime : 0;
        if (_stuckFor > StuckSeconds)
        {
            // The same side as before, unless that is the step that got stuck.
            if (Clock.Time < _sidestepUntil || _sidestepAngle == 0) _sidestepAngle = _sidestepAngle > 0 ? -85 : 85;
            (_stuckFor, _sidestepUntil) = (0, Clock.Time + SidestepSeconds);
        }

        Motor.RunSpeed = speed;
        Motor.MoveInput = Rotations.Direction(Clock.Time < _sidestepUntil ? heading + _sidestepAngle : heading);
    }
}
