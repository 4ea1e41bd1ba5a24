namespace PortVarrow.Engine;

/// <summary>Later shapes are drawn over earlier ones.</summary>
public enum ParticleShape
{
    /// <summary>A soft, round puff.</summary>
    Puff,

    /// <summary>A puff that is there at once and shows through its own smoke.</summary>
    Flame,

    /// <summary>A puff that adds its light to what lies behind it.</summary>
    Glow,

    /// <summary>A thin line along its motion: sparks, rain.</summary>
    Streak,

    /// <summary>A tumbling scrap: debris, banknotes.</summary>
    Flake,
}

/// <summary>How the particles of a system are born, move and look. Metres and seconds of game time.</summary>
public sealed record ParticleStyle
{
    public ParticleShape Shape { get; init; }

    /// <summary>Particles a second, for as long as the system emits.</summary>
    public float Rate { get; init; }

    /// <summary>Particles thrown at once when the system is played.</summary>
    public int Burst { get; init; }

    public float Lifetime { get; init; } = 1;

    /// <summary>The size of the box in which particles are born, around the object.</summary>
    public Vector3 Volume { get; init; }

    /// <summary>At birth, in the object's axes.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>Up to this much speed is added in a random direction.</summary>
    public float Scatter { get; init; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which the speed at birth dies away.</summary>
    public float Drag { get; init; }

    public float StartSize { get; init; } = 0.3f;

    public float EndSize { get; init; } = 0.3f;

    public Color StartColour { get; init; } = Color.White;

    public Color EndColour { get; init; } = Color.White.WithAlpha(0);

    /// <summary>Particles move with the object instead of being left behind in the world.</summary>
    public bool Attached { get; init; }
}
