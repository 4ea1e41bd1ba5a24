/*
 * Each hit taken alive overwrites a stored push; HealthController raises Damaged before Died, so
 * death finds the fatal hit's push ready and hands it, added to the body's velocity, to the
 * ragdoll. Revival runs the same switch backwards.
 */
namespace PortVarrow.Kits;

/// <summary>
/// Drops a person as a ragdoll when they die, thrown by the last hit, and stands them up again when they are revived.
/// </summary>
public sealed class LimpOnDeath : Component
{
    private const float PushPerDamage = 0.015f;
    private const float LeastPush = 1.2f;
    private const float MostPush = 4;

    private Vector3 _push;

    public required CharacterMotor Motor { get; init; }

    public required Collider Collider { get; init; }

    public required Ragdoll Ragdoll { get; init; }

    protected override void OnCreate()
    {
        Motor.Health.Damaged.Add(NotePush);
        Motor.Health.Died.Add(() => SetLimp(true));
        Motor.Health.Revived.Add(() => SetLimp(false));
    }

    private void NotePush(Damage damage)
    {
        var away = damage.Sender == null ? -Owner.Forward : (Owner.Position - damage.Sender.Position).Flat().Unit();
        // Damage up to 80 gives the least push, 1.2; 200 gives 3; from 267 on it stays at 4.
        _push = (away + Vector3.UnitY / 2) * Math.Clamp(damage.Value * PushPerDamage, LeastPush, MostPush);
    }

    private void SetLimp(bool limp)
    {
        var velocity = Motor.Body.Velocity + _push;
        _push = default;
        // A kinematic body also rests the motor: CanAct turns false and its physics step returns
        // early.
        Motor.Body.IsKinematic = limp;
        Collider.Enabled = !limp;
        if (limp) Ragdoll.GoLimp(velocity);
        else Ragdoll.Stiffen();
        Motor.Animator.SetBool(Motions.Dead, limp);
        Motor.Animator.Enabled = !limp;
    }
}
