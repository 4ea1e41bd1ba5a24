using System.Collections.Concurrent;
using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>The pieces that all kinds of vehicle are fitted with.</summary>
public static class VehicleFittings
{
    public const float Health = 1000;

    // Bevelled corners glance off lamp posts, and a raised nose and tail clear the foot of a ramp.
    private const float Bevel = 0.3f;
    private const float Overhang = 0.18f;
    private const float SmokesBelow = 0.4f;
    private const float BurnsBelow = 0.15f;

    private static readonly ConcurrentDictionary<(string, bool), Mesh> Hulls = [];

    // Its ends are low, so that it does not rear when it pushes against a wall.
    private static readonly Bounds[] BikeHull =
        [new(new(-0.32f, 0.24f, -1.08f), new(0.32f, 0.45f, 1.08f)), new(new(-0.3f, 0.45f, -0.5f), new(0.3f, 1.1f, 0.5f))];

    private static readonly LayerMask Victims = LayerMask.Of(Layers.People, Layers.Vehicles, Layers.PoliceVehicles);
    private static readonly Color LampRed = Color.Hex(0xFF2A1A);

    /// <summary>The colour of the dust that wheels raise, by the ground's tag.</summary>
    public static IReadOnlyDictionary<string, Color> LooseGround { get; } =
        new Dictionary<string, Color> { ["grass"] = Color.Hex(0x9BA86A), ["sand"] = Color.Hex(0xE8D3A0) };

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

    /// <summary>One convex solid on the root, so that a trigger hears of the vehicle once.</summary>
    /// <param name="standing">For a body without wheel colliders: it reaches down to the ground.</param>
    public static void AddHull(SceneObject root, VehicleModel model, float originHeight, bool standing = false)
    {
        var hull = Hulls.GetOrAdd((model.Name, standing), _ => Hull(model, standing));
        root.Add(new MeshCollider { Mesh = hull, Centre = -Vector3.UnitY * originHeight });
    }

    public static SoundSource Loop(SceneObject root, SoundClip clip, float volume = 0) =>
        root.Add(new SoundSource { Clip = clip, Loop = true, PlayOnEnable = true, Volume = volume, Spatial = true, MaxDistance = 70 });

    public static SoundSource Sound(SceneObject root, SoundClip clip, float volume = 1) =>
        root.Add(new SoundSource { Clip = clip, Volume = volume, Spatial = true });

    public static Light Lamp(SceneObject body, Vector3 at, bool red = true) =>
        body.Child("Lamp", at).Add(new Light { Colour = red ? LampRed : Color.White, Intensity = 0, Radius = 0.16f });

    public static Vector3 Mirrored(this Vector3 point) => point with { X = -point.X };

    /// <summary>Health that shows as smoke, and then fire, at <paramref name="engine"/>.</summary>
    public static HealthController AddHealth(SceneObject root, Vector3 engine)
    {
        var health = root.Add(new HealthController { MaxHealth = Health });
        var (smoke, flames) = (Effects.Smoke(root, engine), Effects.Flames(root, engine));
        health.AddHealthEvent(SmokesBelow, low => smoke.Emitting = low);
        health.AddHealthEvent(BurnsBelow, low => flames.Emitting = low);
        return health;
    }

    /// <summary>Lets a vehicle hurt what it runs into, and pick up the weapons that it drives over.</summary>
    public static (PlayerVehicleDamage Damage, vehiclesweaponpickup Pickup) AddImpacts(SceneObject root) => (
        root.Add(new PlayerVehicleDamage { rb = root.Require<Rigidbody>(), damageableLayers = Victims }),
        root.Add(new vehiclesweaponpickup()));

    public static SceneObject WheelDust() => Effects.Dust(new SceneObject("Dust")).Owner.Root;

    private static Mesh Hull(VehicleModel model, bool standing)
    {
        IReadOnlyList<Bounds> boxes = model switch
        {
            CarModel car => car.Hull,
            HelicopterModel helicopter => helicopter.Hull,
            _ => BikeHull,
        };
        var mesh = new MeshBuilder();
        var (min, max) = boxes[0];
        float bevel = Math.Min(Bevel, max.X * 0.6f);
        float floor = standing ? 0 : min.Y;
        float shoulder = model is HelicopterModel ? floor + 0.01f : min.Y + Overhang;
        Slab(new Vector3(min.X + bevel, shoulder, min.Z), new Vector3(max.X - bevel, max.Y, max.Z));
        Slab(new Vector3(min.X, floor, min.Z + 2 * bevel), new Vector3(max.X, max.Y, max.Z - 2 * bevel));
        foreach (var box in boxes.Skip(1)) Slab(box.Min, box.Max);
        return mesh.Build();

        void Slab(Vector3 from, Vector3 to) => mesh.Box((from + to) / 2, to - from, Color.White);
    }
}
