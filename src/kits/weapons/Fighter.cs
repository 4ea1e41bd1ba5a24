namespace PortVarrow.Kits;

/// <summary>Holds a person's weapon, turns them towards their target, and strikes or shoots.</summary>
public sealed partial class Fighter : Component
{
    private const float ChestHeight = 1.3f;
    private const float WaistHeight = 0.85f;

    // Seconds from the order to attack until a blow lands or a lowered gun fires, and that the weapon then stays raised.
    private const float WindUp = 0.16f;
    private const float StaysRaised = 1.1f;

    private static readonly string[] Combination = [Motions.Jab, Motions.Cross, Motions.Kick];

    private float _readyAt;
    private float _lowerAt;
    private float? _landsAt;
    private int _blows;

    public required CharacterMotor Motor { get; init; }

    /// <summary>Shows the weapon, in the right hand.</summary>
    public required MeshRenderer Held { get; init; }

    public required ShotEffects Effects { get; init; }

    public required Weapon Weapon
    {
        get;
        set
        {
            field = value;
            if (IsLive) ShowWeapon();
        }
    }

    /// <summary>The layers that it harms, besides its target and the vehicle the target sits in.</summary>
    public required LayerMask Harms { get; init; }

    /// <summary>Without one, attacks go straight ahead.</summary>
    public SceneObject? Target { get; set; }

    /// <summary>Metres by which its shots may pass the target on any side.</summary>
    public float Inaccuracy { get; init; }

    public bool IsAiming => Clock.Time < _lowerAt && Motor.CanAct;

    /// <summary>In the middle of a blow with a fist or a club.</summary>
    public bool IsStriking => !Weapon.IsGun && Clock.Time < _readyAt;

    public Vector3 Chest => Owner.Position + Vector3.UnitY * ChestHeight;

    /// <summary>
    /// The point to aim at: a standing person's chest, or the middle of a vehicle. Of somebody seated it is the hips, for only
    /// the vehicle can be hit, and a motorbike reaches no higher.
    /// </summary>
    public static Vector3 AimPointOf(SceneObject target)
    {
        if (target.Get<CharacterMotor>() is { } person)
        {
            return target.Position + Vector3.UnitY * (person.Body.IsKinematic ? 0 : ChestHeight);
        }

        return target.Get<Collider>() is { IsLive: true } hull ? hull.Bounds.Centre : target.Position;
    }

    /// <summary>Raises the weapon for a moment.</summary>
    public void Aim() => _lowerAt = Clock.Time + StaysRaised;

    /// <summary>Returns false, and does nothing, while the last attack is not over.</summary>
    public bool Attack()
    {
        if (!Motor.CanAct || Clock.Time < _readyAt || _landsAt != null) return false;
        if (!IsAiming) _blows = 0;
        _landsAt = Clock.Time + (Weapon.IsGun && IsAiming ? 0 : WindUp);
        _readyAt = Clock.Time + Weapon.Interval;
        Aim();
        if (Weapon.IsGun) return true;

        string blow = Weapon.Grip == Grip.Club ? Motions.Swing : Combination[_blows++ % Combination.Length];
        Motor.Animator.Play(blow, Motions.ActionLayer);
        Effects.Source.PlayOneShot(Weapon.Sound);
        return true;
    }

    protected override void OnEnable()
    {
        (_landsAt, _lowerAt) = (null, 0);
        ShowWeapon();
    }

    protected override void OnFrame()
    {
        bool aiming = IsAiming;
        var direction = aiming ? AimDirection() : Vector3.Zero;
        Motor.Facing = aiming && Target != null ? direction.Heading() : null;
        Motor.Animator.SetBool(Motions.Aiming, aiming);
        if (aiming) Motor.Animator.SetFloat(Motions.AimPitch, -MathF.Asin(Math.Clamp(direction.Y, -1, 1)) * Maths.Rad2Deg);
        Held.Enabled = Weapon.Mesh != null && (Motor.CanAct || Motor.Health.IsDead);
        if (!(Clock.Time >= _landsAt)) return;

        _landsAt = null;
        if (!Motor.CanAct) return;
        if (Weapon.IsGun) Shoot();
        else Strike();
    }

    private Vector3 AimDirection() => Target == null ? Owner.Forward : (AimPointOf(Target) - Chest).Unit();

    private void ShowWeapon()
    {
        Held.Enabled = Weapon.Mesh != null;
        Held.Mesh = Weapon.Mesh ?? Held.Mesh;
        Effects.Flash.Owner.LocalPosition = Weapon.Muzzle;
        Motor.Animator.SetFloat(Motions.Grip, (int)Weapon.Grip);
    }
}
