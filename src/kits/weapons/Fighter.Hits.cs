/*
 * Carries out an attack at the moment OnFrame finds it due. Shoot casts a ray for each pellet,
 * while Strike searches a sphere before the chest; both hand what they find to Hit, which shows
 * the effect and does the damage, and VictimOf decides who can be harmed. AlarmBystanders then
 * frightens people nearby. It refills _nearby, the list Strike searches with, so Strike must be
 * done with its results before calling it.
 */
namespace PortVarrow.Kits;

public sealed partial class Fighter
{
    // Metres within which a shot sends bystanders running, and seconds between two such alarms.
    private const float Earshot = 28;
    private const float AlarmInterval = 1;
    private const float LongestVehicle = 10;

    private static readonly LayerMask Hittable = Layers.Solid | Layers.Characters;

    private readonly List<Collider> _nearby = [];
    private float _nextAlarmAt;

    /// <summary>Whether a blow would land on the target, or on the vehicle that it sits in.</summary>
    public bool Reaches(SceneObject target)
    {
        var offset = AimPointOf(target) - Chest;
        if (offset.Length() < Weapon.Range) return true;
        // The middle of a long vehicle can be out of range while its side is close, so a ray at
        // waist height looks for the hull itself.
        var waist = Owner.Position + Vector3.UnitY * WaistHeight;
        return offset.Length() < LongestVehicle
            && Physics.Raycast(waist, offset.Flat(), Weapon.Range / 2, Layers.AnyVehicle, out var hit)
            && VictimOf(hit.Collider) != null;
    }

    private void Shoot()
    {
        Effects.Flash.Play();
        Effects.Source.PlayOneShot(Weapon.Sound);
        Motor.Animator.Play(Motions.Recoil, Motions.JoltLayer);
        // Inaccuracy is added before the direction is made a unit, so it counts in metres at the
        // target and shifts all pellets together; Spread then scatters them one by one, 5 degrees
        // giving up to 0.087 sideways.
        var aim = Target == null ? Owner.Forward : (AimPointOf(Target) + Stray(Inaccuracy) - Chest).Unit();
        bool hurt = false;
        for (int i = 0; i < Weapon.Pellets; i++)
        {
            var direction = (aim + Stray(Weapon.Spread * Maths.Deg2Rad)).Unit();
            bool struck = Physics.Raycast(Chest, direction, Weapon.Range, Hittable, out var hit, Owner);
            Effects.ShowTracer(struck ? hit.Point : Chest + direction * Weapon.Range);
            // Hit must run for each pellet that strikes, as it does the damage; a short-circuiting
            // || would stop after the first victim.
            if (struck) hurt |= Hit(hit.Collider, hit.Point);
        }

        if (hurt) Effects.Source.PlayOneShot(Rng.Pick(Weapon.HitSounds));
        AlarmBystanders();
    }

    /// <summary>Hits the target if it is in the space before the fighter, or else whoever is.</summary>
    private void Strike()
    {
        // The sphere reaches from the chest to the full range: with a range of 2 m its centre is 1
        // m ahead and its radius 1 m.
        var centre = Chest + AimDirection().Flat() * (Weapon.Range / 2);
        Collider? victim = null;
        foreach (var collider in Physics.OverlapSphere(centre, Weapon.Range / 2, Hittable, _nearby))
        {
            if (collider.IsTrigger || VictimOf(collider) is not { } health) continue;
            if (victim == null || health.Owner == Target) victim = collider;
        }

        if (victim == null) return;
        Hit(victim, centre);
        Effects.Source.PlayOneShot(Rng.Pick(Weapon.HitSounds));
        AlarmBystanders();
    }

    private bool Hit(Collider collider, Vector3 point)
    {
        var health = VictimOf(collider);
        bool isPerson = Layers.Characters.Contains(collider.Owner.Layer);
        // A person who cannot be harmed, such as a dead one, shows no wound, but walls and
        // vehicles give sparks even without a victim.
        if (health != null || !isPerson) Effects.ShowHit(point, isPerson);
        health?.TakeDamage(new Damage(Weapon.Damage, Owner));
        return health != null;
    }

    private HealthController? VictimOf(Collider collider)
    {
        if (collider.Owner.GetInParents<HealthController>() is not { IsDead: false } health || health == Motor.Health) return null;
        return Harms.Contains(collider.Owner.Layer) || Target?.IsWithin(health.Owner) == true ? health : null;
    }

    private void AlarmBystanders()
    {
        if (Clock.Time < _nextAlarmAt) return;
        _nextAlarmAt = Clock.Time + AlarmInterval;
        float reach = Weapon.IsGun ? Earshot : Earshot / 4;
        foreach (var collider in Physics.OverlapSphere(Chest, reach, LayerMask.Of(Layers.People), _nearby))
        {
            collider.Owner.Get<AiController>()?.Frighten(Owner.Position);
        }
    }

    private static Vector3 Stray(float most) => new Vector3(Rng.Range(-1f, 1f), Rng.Range(-0.6f, 0.6f), Rng.Range(-1f, 1f)) * most;
}
