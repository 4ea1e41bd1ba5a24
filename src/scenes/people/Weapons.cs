/*
 * Defines the player's five weapons and the weaker copies that his enemies hold. Bat starts from
 * Fists, Shotgun and Rifle from Pistol, and each enemy weapon from one of the player's, so a
 * change to a base reaches the copies that do not override it. Static fields are set in the order
 * written, so a base must stay above its copies.
 */
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>The player's weapons, and the weaker ones of those who fight him.</summary>
public static class Weapons
{
    public static readonly Weapon Fists = new()
    {
        Id = 0,
        Name = "Fists",
        Grip = Grip.Fists,
        Damage = 26,
        Range = 1.6f,
        Interval = 0.4f,
        Sound = Sounds.Swing,
        HitSounds = Sounds.Punches,
    };

    /// <summary>
    /// Sound and HitSounds stay those of Fists, so the bat swings and lands with the same clips.
    /// </summary>
    public static readonly Weapon Bat = Fists with
    {
        Id = 1,
        Name = "Bat",
        Grip = Grip.Club,
        Damage = 55,
        Range = 2,
        Interval = 0.6f,
        Mesh = WeaponMeshes.Bat,
    };

    public static readonly Weapon Pistol = new()
    {
        Id = 2,
        Name = "Pistol",
        Grip = Grip.Pistol,
        Damage = 34,
        Range = 70,
        Interval = 0.36f,
        Spread = 0.3f,
        Mesh = WeaponMeshes.Pistol,
        Muzzle = new Vector3(0, 0.075f, 0.24f),
        Sound = Sounds.Pistol,
        HitSounds = [Sounds.BulletHit],
    };

    public static readonly Weapon Shotgun = Pistol with
    {
        Id = 3,
        Name = "Shotgun",
        Grip = Grip.LongGun,
        Damage = 26,
        Pellets = 6,
        Range = 24,
        Interval = 0.85f,
        Spread = 3.2f,
        Mesh = WeaponMeshes.Shotgun,
        Muzzle = new Vector3(0, 0.078f, 0.7f),
        Sound = Sounds.Shotgun,
    };

    /// <summary>
    /// At face value, 16 every 0.12 is about 133 a second, against the pistol's 94 (34 every 0.36).
    /// </summary>
    public static readonly Weapon Rifle = Pistol with
    {
        Id = 4,
        Name = "Rifle",
        Grip = Grip.LongGun,
        Damage = 16,
        Range = 85,
        Interval = 0.12f,
        Spread = 0.7f,
        Mesh = WeaponMeshes.Rifle,
        Muzzle = new Vector3(0, 0.075f, 0.7f),
        Sound = Sounds.Rifle,
    };

    /// <summary>
    /// The enemy copies keep the Id, Name and Interval of their base, so an Id does not tell an
    /// enemy's weapon from the player's.
    /// </summary>
    public static readonly Weapon EnemyBaton = Bat with { Damage = 8, Range = 1.6f, Mesh = WeaponMeshes.Baton };
    public static readonly Weapon EnemyBat = Bat with { Damage = 12, Range = 1.7f };
    public static readonly Weapon EnemyPistol = Pistol with { Damage = 9 };
    public static readonly Weapon EnemyShotgun = Shotgun with { Damage = 4 };
    public static readonly Weapon EnemyRifle = Rifle with { Damage = 5 };
}
