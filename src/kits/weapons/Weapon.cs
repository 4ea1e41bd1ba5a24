namespace PortVarrow.Kits;

/// <summary>A kind of weapon. Guns need no ammunition.</summary>
public sealed record Weapon
{
    public required int Id { get; init; }

    public required string Name { get; init; }

    public required Grip Grip { get; init; }

    /// <summary>Of one blow or one pellet.</summary>
    public required int Damage { get; init; }

    /// <summary>Metres.</summary>
    public required float Range { get; init; }

    /// <summary>Seconds from one attack to the next.</summary>
    public required float Interval { get; init; }

    public int Pellets { get; init; } = 1;

    /// <summary>Degrees by which a pellet may stray.</summary>
    public float Spread { get; init; }

    /// <summary>With its handle at the origin, pointing along +Z. Fists have none.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>Where shots leave the mesh.</summary>
    public Vector3 Muzzle { get; init; }

    public required SoundClip Sound { get; init; }

    public required IReadOnlyList<SoundClip> HitSounds { get; init; }

    public bool IsGun => Grip is Grip.Pistol or Grip.LongGun;
}
