/*
 * Makes the parts that the vehicle builders hang on a root object: sounds, lamps, wheel dust, a
 * solid hull, health with its smoke and fire, and the components for impacts. Most helpers add a
 * component to the object they are given and return it, so that the caller can adjust it or wire
 * up its events. AddImpacts needs the root to have its Rigidbody already.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>The pieces that all kinds of vehicle are fitted with.</summary>
public static partial class VehicleFittings
{
    public const float Health = 1000;

    private const float SmokesBelow = 0.4f;
    /// <summary>
    /// Lower than the smoke's threshold, so a failing vehicle smokes before it burns.
    /// </summary>
    private const float BurnsBelow = 0.15f;

    private static readonly LayerMask Victims = LayerMask.Of(Layers.People, Layers.Vehicles, Layers.PoliceVehicles);
    private static readonly Color LampRed = Color.Hex(0xFF2A1A);

    /// <summary>The colour of the dust that wheels raise, by the ground's tag.</summary>
    public static IReadOnlyDictionary<string, Color> LooseGround { get; } =
        new Dictionary<string, Color> { ["grass"] = Color.Hex(0x9BA86A), ["sand"] = Color.Hex(0xE8D3A0) };

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below LooseGround, which would
    /// otherwise still be null here. The list holds four entries: one with no tag set, one for
    /// untagged ground, and one each for grass and sand.
    /// </summary>
    public static IReadOnlyList<HitGround> Grounds { get; } =
    [
        new() { brakeSound = Sounds.Skid, groundSound = Sounds.Skid },
        new() { tag = "Untagged", brakeSound = Sounds.Skid, groundSound = Sounds.Skid },
        .. LooseGround.Select(ground =>
            new HitGround
            {
                tag = ground.Key,
                grounded = true,
                brakeSound = Sounds.Gravel,
                groundSound = Sounds.Gravel,
                brakeColor = ground.Value,
            }),
    ];

    /// <summary>
    /// It plays from the moment it is enabled, but silently at the default volume; whoever holds
    /// the source raises the volume to make it heard.
    /// </summary>
    public static SoundSource Loop(SceneObject root, SoundClip clip, float volume = 0) =>
        root.Add(new SoundSource { Clip = clip, Loop = true, PlayOnEnable = true, Volume = volume, Spatial = true, MaxDistance = 70 });

    public static SoundSource Sound(SceneObject root, SoundClip clip, float volume = 1) =>
        root.Add(new SoundSource { Clip = clip, Volume = volume, Spatial = true });

    /// <summary>
    /// Starts dark, with no intensity, until the light is turned up. The position is relative to
    /// the body it hangs on.
    /// </summary>
    public static Light Lamp(SceneObject body, Vector3 at, bool red = true) =>
        body.Child("Lamp", at).Add(new Light { Colour = red ? LampRed : Color.White, Intensity = 0, Radius = 0.16f });

    /// <summary>
    /// Gives the matching point on the other side: a lamp at X 0.7 has its twin at -0.7, and a
    /// point on the centre line stays put.
    /// </summary>
    public static Vector3 Mirrored(this Vector3 point) => point with { X = -point.X };

    /// <summary>Health that shows as smoke, and then fire, at <paramref name="engine"/>.</summary>
    public static HealthController AddHealth(SceneObject root, Vector3 engine)
    {
        var health = root.Add(new HealthController { MaxHealth = Health });
        var (smoke, flames) = (Effects.Smoke(root, engine), Effects.Flames(root, engine));
        // The callback is told whether health is low, so the smoke can stop again as well as
        // start. The flames have an event of their own and do not replace the smoke.
        health.AddHealthEvent(SmokesBelow, low => smoke.Emitting = low);
        health.AddHealthEvent(BurnsBelow, low => flames.Emitting = low);
        return health;
    }

    /// <summary>Lets a vehicle hurt what it runs into, and pick up the weapons that it drives over.</summary>
    public static (PlayerVehicleDamage Damage, vehiclesweaponpickup Pickup) AddImpacts(SceneObject root) => (
        root.Add(new PlayerVehicleDamage { rb = root.Require<Rigidbody>(), damageableLayers = Victims }),
        root.Add(new vehiclesweaponpickup()));

    /// <summary>
    /// Each call makes a new object, so it can be handed over as a factory, as the car builder
    /// does.
    /// </summary>
    public static SceneObject WheelDust() => Effects.Dust(new SceneObject("Dust")).Owner.Root;
}
