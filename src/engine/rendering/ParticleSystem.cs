namespace PortVarrow.Engine;

/// <summary>A particle as it is drawn now, in world space. <paramref name="Variation"/> is its own random number, 0 to 1.</summary>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Size, Color Colour, float Variation);

/// <summary>
/// Emits particles. Only their births are recorded: where one is now is worked out when it is drawn, so a system that
/// nobody sees costs next to nothing. It draws on a random stream of its own and never disturbs <see cref="Rng"/>.
/// </summary>
public sealed class ParticleSystem : Visual<ParticleSystem>
{
    private const float FadeInFraction = 0.08f;

    private static readonly Random Dice = new(0);

    private Birth[] _births = [];
    private int _next;
    private float _owed;
    private float _lastBirth = float.NegativeInfinity;
    private Vector3 _lastPosition;

    public required ParticleStyle Style { get; init; }

    public bool PlayOnEnable { get; init; }

    /// <summary>Whether particles are being born at the style's rate. Those in the air live on either way.</summary>
    public bool Emitting { get; set; }

    /// <summary>Multiplies the colours of the particles born from now on.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool HasParticles => Clock.Time - _lastBirth < Style.Lifetime;

    /// <summary>The number of slots that <see cref="TryGet"/> can be asked for.</summary>
    public int Capacity => _births.Length;

    /// <summary>Throws the burst and starts emitting; so do the systems on the object's children.</summary>
    public void Play()
    {
        Emitting = true;
        for (int i = 0; IsLive && i < Style.Burst; i++) Emit(Owner.Position, Clock.Time);
        foreach (var child in Owner.Children) child.Get<ParticleSystem>()?.Play();
    }

    public void Stop()
    {
        Emitting = false;
        foreach (var child in Owner.Children) child.Get<ParticleSystem>()?.Stop();
    }

    public bool TryGet(int slot, out Particle particle)
    {
        ref readonly var birth = ref _births[slot];
        float age = Clock.Time - birth.Time;
        particle = default;
        if (age >= birth.Lifetime) return false;

        float remaining = MathF.Exp(-Style.Drag * age);
        float coasted = Style.Drag > 0 ? (1 - remaining) / Style.Drag : age;
        var fall = Vector3.UnitY * (Style.Gravity * age);
        var position = birth.Position + birth.Velocity * coasted - fall * (age / 2);
        var velocity = birth.Velocity * remaining - fall;
        if (Style.Attached) (position, velocity) = (Owner.Position + Owner.ToWorldDirection(position), Owner.ToWorldDirection(velocity));

        float life = age / birth.Lifetime;
        var colour = Color.Lerp(Style.StartColour, Style.EndColour, life) * birth.Tint;
        if (Style.Shape == ParticleShape.Puff) colour = colour.WithAlpha(colour.A * Maths.Clamp01(life / FadeInFraction));
        float size = float.Lerp(Style.StartSize, Style.EndSize, Ease.OutQuad.At(life)) * float.Lerp(0.75f, 1.25f, birth.Variation);
        particle = new Particle(position, velocity, size, colour, birth.Variation);
        return true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _lastPosition = Owner.Position;
        if (!PlayOnEnable) return;
        Emitting = true;
        for (int i = 0; i < Style.Burst; i++) Emit(_lastPosition, Clock.Time);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Array.Clear(_births);
        _lastBirth = float.NegativeInfinity;
    }

    protected override void OnLateFrame()
    {
        if (!Emitting || Style.Rate == 0)
        {
            _owed = 0;
            return;
        }

        // Births are spread over the frame and the way travelled in it, so that a trail has no clumps.
        var position = Owner.Position;
        if (_owed == 0) _lastPosition = position;
        for (_owed += Style.Rate * Clock.DeltaTime; _owed > 1; _owed--)
        {
            float back = Dice.NextSingle();
            Emit(Vector3.Lerp(position, _lastPosition, back), Clock.Time - back * Clock.DeltaTime);
        }

        _lastPosition = position;
    }

    private static Vector3 InCube() => new Vector3(Dice.NextSingle(), Dice.NextSingle(), Dice.NextSingle()) - new Vector3(0.5f);

    private void Emit(Vector3 origin, float time)
    {
        if (_births.Length == 0) _births = new Birth[Style.Burst * 2 + (int)(Style.Rate * Style.Lifetime) + 1];
        var position = InCube() * Style.Volume;
        var velocity = Style.Velocity + InCube().Unit() * (Style.Scatter * MathF.Sqrt(Dice.NextSingle()));
        if (!Style.Attached) (position, velocity) = (origin + Owner.ToWorldDirection(position), Owner.ToWorldDirection(velocity));
        float lifetime = Style.Lifetime * float.Lerp(0.7f, 1, Dice.NextSingle());
        _births[_next] = new Birth(time, lifetime, position, velocity, Tint, Dice.NextSingle());
        _next = (_next + 1) % _births.Length;
        _lastBirth = Clock.Time;
    }

    private readonly record struct Birth(float Time, float Lifetime, Vector3 Position, Vector3 Velocity, Color Tint, float Variation);
}
