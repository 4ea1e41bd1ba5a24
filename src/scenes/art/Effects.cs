/*
 * Holds the looks of the effects as shared, read-only styles and offers a method for each, which
 * passes its style to the private Add. Add makes a child object with a particle system of its own,
 * so many systems may use one style, and a change to a style reaches all of them. Styles with a
 * Burst throw out a fixed number of particles at once, while those with a Rate keep emitting.
 * Explosion alone combines three styles.
 */
namespace PortVarrow.Scenes;

/// <summary>
/// The game's particle effects. Each adds a child to <c>parent</c> and returns its system, which waits for
/// <see cref="ParticleSystem.Play"/> (or <see cref="ParticleSystem.Emitting"/>) unless it is asked to play whenever it is shown.
/// </summary>
public static partial class Effects
{
    /// <summary>
    /// Strong scatter throws the flames outwards and the high drag stops them soon, so the ball
    /// swells quickly and then hangs. Negative gravity lifts it, and the end colour's zero alpha
    /// fades it out.
    /// </summary>
    private static readonly ParticleStyle Fireball = new()
    {
        Shape = ParticleShape.Flame,
        Burst = 18,
        Lifetime = 0.9f,
        Velocity = new(0, 5, 0),
        Scatter = 13,
        Drag = 4.5f,
        Gravity = -3,
        StartSize = 1.2f,
        EndSize = 2.8f,
        StartColour = Color.Hex(0xFFEE8A),
        EndColour = Color.Hex(0xE0391A, 0),
    };

    /// <summary>
    /// Starts as large as the fireball's flames but lives 2.4 seconds against their 0.9, so the
    /// smoke is what remains once the fire has gone.
    /// </summary>
    private static readonly ParticleStyle BlastSmoke = new()
    {
        Burst = 10,
        Lifetime = 2.4f,
        Velocity = new(0, 4, 0),
        Scatter = 6,
        Drag = 2,
        Gravity = -1.2f,
        StartSize = 1.2f,
        EndSize = 4,
        StartColour = Color.Hex(0x2B2826, 0.8f),
        EndColour = Color.Hex(0x6E6C6B, 0),
    };

    /// <summary>
    /// The only part of the explosion that falls. Thrown up at 7 against a gravity of 12, a piece
    /// rises about 2 in 0.6 seconds and ends, after 1.4 seconds, about 2 below its start, scatter
    /// aside.
    /// </summary>
    private static readonly ParticleStyle Debris = new()
    {
        Shape = ParticleShape.Flake,
        Burst = 18,
        Lifetime = 1.4f,
        Velocity = new(0, 7, 0),
        Scatter = 8,
        Gravity = 12,
        StartSize = 0.25f,
        EndSize = 0.2f,
        StartColour = Color.Hex(0xFF9A3C),
        EndColour = Color.Hex(0x1E1C1B),
    };

    /// <summary>
    /// About 14 puffs are alive at once, 6 a second for 2.4 seconds. They start on a flat patch, as
    /// the volume has no height, and widen and fade as they climb.
    /// </summary>
    private static readonly ParticleStyle RisingSmoke = new()
    {
        Rate = 6,
        Lifetime = 2.4f,
        Volume = new(0.5f, 0, 0.5f),
        Velocity = new(0, 1.2f, 0),
        Scatter = 0.4f,
        Gravity = -0.6f,
        StartSize = 0.6f,
        EndSize = 2,
        StartColour = Color.Hex(0x33312F, 0.65f),
        EndColour = Color.Hex(0x85878C, 0),
    };

    /// <summary>
    /// The flames shrink as they rise, unlike the fireball's, which gives the fire a pointed top.
    /// Each climbs about 1.8 in its 0.8 seconds, and 26 a second keep about 21 alight.
    /// </summary>
    private static readonly ParticleStyle Fire = new()
    {
        Shape = ParticleShape.Flame,
        Rate = 26,
        Lifetime = 0.8f,
        Volume = new(0.8f, 0.1f, 0.8f),
        Velocity = new(0, 1.3f, 0),
        Gravity = -2.5f,
        StartSize = 0.85f,
        EndSize = 0.3f,
        StartColour = Color.Hex(0xFFD04A),
        EndColour = Color.Hex(0xE8401C, 0.3f),
    };

    /// <summary>
    /// Has no velocity of its own: puffs spread by scatter and lift slowly. Unlike the jet it is
    /// not attached, because a trail must stay behind while the wheel moves on.
    /// </summary>
    private static readonly ParticleStyle WheelDust = new()
    {
        Rate = 22,
        Lifetime = 0.7f,
        Scatter = 0.8f,
        Gravity = -1.5f,
        StartSize = 0.4f,
        EndSize = 1.3f,
        StartColour = Color.White.WithAlpha(0.45f),
    };

    /// <summary>
    /// The length of the jet is speed times lifetime, 7 by 0.16 or about 1.1, so changing either
    /// one stretches it. It is attached so that a fast vehicle doesn't leave its own flame behind.
    /// </summary>
    private static readonly ParticleStyle Jet = new()
    {
        Shape = ParticleShape.Glow,
        Rate = 70,
        Lifetime = 0.16f,
        Velocity = new(0, 0, -7),
        Scatter = 0.5f,
        Attached = true,
        StartSize = 0.42f,
        EndSize = 0.16f,
        StartColour = Color.Hex(0x58B4FF),
        EndColour = Color.Hex(0xFF7A2A, 0.5f),
    };

    /// <summary>
    /// Gravity cancels the small upward push within the short life: 0.35 seconds at 1.5 against 10
    /// ends about 0.1 below the start. What spreads the sparks is the scatter.
    /// </summary>
    private static readonly ParticleStyle Spark = new()
    {
        Shape = ParticleShape.Streak,
        Burst = 10,
        Lifetime = 0.35f,
        Velocity = new(0, 1.5f, 0),
        Scatter = 6,
        Gravity = 10,
        StartSize = 0.04f,
        EndSize = 0.02f,
        StartColour = Color.Hex(0xFFF2B0),
        EndColour = Color.Hex(0xFF8A2A, 0.4f),
    };

    /// <summary>
    /// Shoots forward along positive z, the opposite way to the jet, and is braked by the drag
    /// while it grows and fades.
    /// </summary>
    private static readonly ParticleStyle GunBlast = new()
    {
        Shape = ParticleShape.Flame,
        Burst = 12,
        Lifetime = 0.22f,
        Velocity = new(0, 0, 12),
        Scatter = 7,
        Drag = 6,
        Attached = true,
        StartSize = 0.9f,
        EndSize = 1.7f,
        StartColour = Color.Hex(0xFFF2B0),
        EndColour = Color.Hex(0xFF7A28, 0),
    };

    /// <summary>
    /// The small counterpart of the cannon's blast: 4 glows for 0.08 seconds, reaching only about
    /// 0.3 ahead before scatter, and shrinking instead of growing.
    /// </summary>
    private static readonly ParticleStyle Flash = new()
    {
        Shape = ParticleShape.Glow,
        Burst = 4,
        Lifetime = 0.08f,
        Velocity = new(0, 0, 4),
        Scatter = 2.5f,
        Attached = true,
        StartSize = 0.5f,
        EndSize = 0.3f,
        StartColour = Color.Hex(0xFFE9A0),
        EndColour = Color.Hex(0xFF9A30, 0.5f),
    };

    /// <summary>
    /// With no velocity set, the specks leave evenly around the point of impact; drag holds them
    /// near it and gravity lets them sink.
    /// </summary>
    private static readonly ParticleStyle Blow = new()
    {
        Burst = 6,
        Lifetime = 0.35f,
        Scatter = 2.5f,
        Drag = 4,
        Gravity = 3,
        StartSize = 0.15f,
        EndSize = 0.4f,
        StartColour = Color.Hex(0xC8281E, 0.9f),
        EndColour = Color.Hex(0x8A1A14, 0),
    };

    /// <summary>
    /// Drag cuts the upward leap short and the weak gravity then brings the flakes down slowly, as
    /// paper falls. Debris has no drag and drops hard.
    /// </summary>
    private static readonly ParticleStyle Banknotes = new()
    {
        Shape = ParticleShape.Flake,
        Burst = 16,
        Lifetime = 1.1f,
        Velocity = new(0, 5, 0),
        Scatter = 3.5f,
        Drag = 2.5f,
        Gravity = 2.5f,
        StartSize = 0.24f,
        EndSize = 0.2f,
        StartColour = Color.Hex(0x58D06C),
        EndColour = Color.Hex(0xA8F0A0, 0.4f),
    };

    /// <summary>
    /// The volume is about as large as a standing person and is centred on the emitter, which is
    /// why the place given should be the figure's middle. Attached, so the motes go along when the
    /// figure walks.
    /// </summary>
    private static readonly ParticleStyle Motes = new()
    {
        Shape = ParticleShape.Glow,
        Burst = 26,
        Lifetime = 1.3f,
        Volume = new(1.1f, 1.5f, 1.1f),
        Velocity = new(0, 0.9f, 0),
        Scatter = 0.3f,
        Attached = true,
        StartSize = 0.26f,
        EndSize = 0.08f,
        StartColour = Color.Hex(0x18E050),
        EndColour = Color.Hex(0x60FF90, 0.2f),
    };

    /// <summary>A blast that would swallow a car.</summary>
    public static ParticleSystem Explosion(SceneObject parent, Vector3 at = default, bool whenShown = false)
    {
        // The fireball's object is the parent of the other two, so moving or hiding it takes the
        // smoke and the debris along. The caller receives only the fireball's system. The flag has
        // to reach all three, or a blast that plays when shown would lack its smoke or debris.
        var blast = Add(parent, "Explosion", Fireball, at, whenShown);
        Add(blast.Owner, "Smoke", BlastSmoke, default, whenShown);
        Add(blast.Owner, "Debris", Debris, default, whenShown);
        return blast;
    }

    /// <summary>A steady, dark column.</summary>
    public static ParticleSystem Smoke(SceneObject parent, Vector3 at = default, bool whenShown = false) =>
        Add(parent, "Smoke", RisingSmoke, at, whenShown);

    /// <summary>A steady fire about a metre across.</summary>
    public static ParticleSystem Flames(SceneObject parent, Vector3 at = default, bool whenShown = false) =>
        Add(parent, "Flames", Fire, at, whenShown);

    /// <summary>A steady trail from a wheel, white until it is tinted.</summary>
    public static ParticleSystem Dust(SceneObject parent, Vector3 at = default) => Add(parent, "Dust", WheelDust, at, false);

    /// <summary>A steady jet that points backwards.</summary>
    public static ParticleSystem Nitro(SceneObject parent, Vector3 at = default) => Add(parent, "Nitro", Jet, at, false);

    /// <summary>
    /// One burst of 10 for each time it is played, not a steady stream.
    /// </summary>
    public static ParticleSystem Sparks(SceneObject parent, Vector3 at = default) => Add(parent, "Sparks", Spark, at, false);

    public static ParticleSystem MuzzleFlash(SceneObject parent, Vector3 at = default) => Add(parent, "MuzzleFlash", Flash, at, false);

    /// <summary>
    /// The place has no default, unlike in the other effects, so the caller must say where the
    /// muzzle is.
    /// </summary>
    public static ParticleSystem CannonFlash(SceneObject parent, Vector3 at) => Add(parent, "CannonFlash", GunBlast, at, false);

    /// <summary>Where a blow or a shot lands on a person.</summary>
    public static ParticleSystem Hit(SceneObject parent, Vector3 at = default) => Add(parent, "Hit", Blow, at, false);

    public static ParticleSystem Cash(SceneObject parent, Vector3 at = default) => Add(parent, "Cash", Banknotes, at, false);

    /// <summary>Green motes around a figure whose middle is at the given place.</summary>
    public static ParticleSystem Healing(SceneObject parent, Vector3 at = default) => Add(parent, "Healing", Motes, at, false);

    /// <summary>
    /// The system gets the style object itself and not a copy. With whenShown false it stays silent
    /// until someone plays it.
    /// </summary>
    private static ParticleSystem Add(SceneObject parent, string name, ParticleStyle style, Vector3 at, bool whenShown) =>
        parent.Child(name, at).Add(new ParticleSystem { Style = style, PlayOnEnable = whenShown });
}
