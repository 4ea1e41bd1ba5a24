namespace PortVarrow.Kits;

public sealed partial class AiController
{
    private const float ThinkInterval = 0.4f;
    private const float CornerReach = 0.6f;

    // Nobody follows a target further than this off the navigation mesh: into the sea, say.
    private const float OffMeshReach = 3;

    // Seconds from first having the target in the sights to the first attack.
    private const float ReactionTime = 0.6f;

    // A pursuer who is far behind and out of the picture makes up ground faster than anybody could run.
    private const float HurrySpeed = 15;
    private const float HurryDistance = 40;
    private const float VisibleDistance = 110;

    private static readonly LayerMask Prey = LayerMask.Of(Layers.Player, Layers.PlayerVehicles);

    private readonly NavPath _path = new();
    private readonly List<Collider> _nearby = [];
    private int _corner;
    private float _thinkAt;
    private float _attackAt;
    private float _standOff;
    private int _burstLeft;
    private bool _canAttack;
    private bool _hurries;
    private bool _huntsPlayer;

    public SceneObject? CurrentTarget { get; private set; }

    /// <summary>
    /// Metres within which the player, on foot or driving, becomes the target when seen. 0 waits to be told, or hit.
    /// </summary>
    public float DetectionRange { get; init; }

    public bool IsHostile => CurrentTarget != null || DetectionRange > 0;

    public float ChaseSpeed { get; init; } = 4.6f;

    /// <summary>The furthest, in metres, that a gunman stops and fires from.</summary>
    public float FiringRange { get; init; } = 16;

    public int AttacksPerBurst { get; init; } = 1;

    /// <summary>Seconds between two bursts, on average.</summary>
    public float RestBetweenBursts { get; init; } = 1.6f;

    public void SetCurrentTarget(SceneObject target)
    {
        CurrentTarget = target;
        _thinkAt = 0;
        _canAttack = false;
        _huntsPlayer = Prey.Contains(target.Layer);
        Fighter?.Target = target;

        // Each keeps a distance of their own, so that a squad does not stand in one spot.
        _standOff = FiringRange * Rng.Range(0.6f, 1f);
        _burstLeft = AttacksPerBurst;
    }

    public void RemoveCurrentTarget()
    {
        CurrentTarget = null;
        Fighter?.Target = null;
    }

    private SceneObject? KeepOrFindTarget()
    {
        if (CurrentTarget is { } target)
        {
            bool gone = target.IsDestroyed || target.Get<HealthController>() is { IsDead: true };

            // A vehicle that the player leaves is put away or changes its layer, whereas he may be hidden while he drives.
            bool left = (!target.IsActive && target.Layer != Layers.Player) || (_huntsPlayer && !Prey.Contains(target.Layer));
            if (gone || left) RemoveCurrentTarget();
        }
        else if (DetectionRange > 0 && Clock.Time >= _thinkAt)
        {
            _thinkAt = Clock.Time + ThinkInterval;
            foreach (var collider in Physics.OverlapSphere(Owner.Position, DetectionRange, Prey, _nearby))
            {
                if (collider.Owner.GetInParents<HealthController>() is { IsDead: false } prey && Sees(prey.Owner))
                {
                    SetCurrentTarget(prey.Owner);
                }
            }
        }

        return CurrentTarget;
    }

    private bool Sees(SceneObject target) =>
        !Physics.Linecast(Fighter!.Chest, Fighter.AimPointOf(target), Layers.Ground, out _, target);

    private void Chase(Fighter fighter, SceneObject target)
    {
        bool thinks = Clock.Time >= _thinkAt;
        if (thinks) Think(target);
        if (thinks || !fighter.Weapon.IsGun)
        {
            bool could = _canAttack;
            _canAttack = fighter.Weapon.IsGun ? HasShot(target) : fighter.Reaches(target);
            if (_canAttack && !could) _attackAt = Math.Max(_attackAt, Clock.Time + (fighter.Weapon.IsGun ? ReactionTime : 0));
        }

        if (!_canAttack)
        {
            FollowPath(target);
            return;
        }

        Stand();
        fighter.Aim();
        if (Clock.Time < _attackAt || !fighter.Attack() || --_burstLeft > 0) return;
        _burstLeft = AttacksPerBurst;
        _attackAt = Clock.Time + RestBetweenBursts * Rng.Range(0.7f, 1.3f);
    }

    // A gunman who has stopped lets the target move off a little before following.
    private bool HasShot(SceneObject target) => Owner.DistanceTo(target) < (_canAttack ? FiringRange * 1.2f : _standOff)
        && Sees(target);

    private void Think(SceneObject target)
    {
        _thinkAt = Clock.Time + ThinkInterval * Rng.Range(0.8f, 1.2f);
        _corner = 1;
        Navigation.TryFindPath(Owner.Position, target.Position, _path);
        float distance = Owner.DistanceTo(target);
        _hurries = distance > VisibleDistance || (distance > HurryDistance && !IsOnScreen());
    }

    private bool IsOnScreen() =>
        Camera.Main is { } camera && camera.Sees(Fighter!.Chest, CharacterMotor.Height)
        && !Physics.Linecast(camera.Owner.Position, Fighter.Chest, Layers.Ground, out _);

    private void FollowPath(SceneObject target)
    {
        var corners = _path.Corners;
        float reach = _hurries ? CornerReach * 3 : CornerReach;
        while (_corner < corners.Length && (corners[_corner] - Owner.Position).Flat().Length() < reach) _corner++;

        // The last stretch goes to where the target is now.
        var goal = _corner < corners.Length - 1 ? corners[_corner] : target.Position;
        bool outOfReach = corners.Length > 0 && _corner >= corners.Length
            && (target.Position - corners[^1]).Flat().Length() > OffMeshReach;
        if (outOfReach || (goal - Owner.Position).Flat().Length() < CornerReach / 2) Stand();
        else GoTowards(goal, _hurries ? HurrySpeed : ChaseSpeed);
    }
}
