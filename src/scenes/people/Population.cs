using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>The pedestrians, the police on foot and the people at the wheel: their pools and their managers.</summary>
public static class Population
{
    // Spawn attempts made as the city opens, so that its streets do not start empty. They wait for the cap to be set.
    private const int OpeningCrowd = 32;
    private const float OpeningDelay = 0.1f;

    // Often and far enough for the pavements ahead of a car to be peopled when it gets there.
    private const float SpawnInterval = 0.25f;
    private const float SpawnRadius = 50;
    private const float PlainSightDistance = 45;

    // Those left behind make room for new ones near the player. The shorter this is, the closer the few there are stay.
    private const float PedestrianClearDistance = 80;

    // Beyond the far end of any waypoint area that a unit can be sent from.
    private const float PoliceClearDistance = PoliceManager.SearchRadius + 200;

    private static readonly LayerMask Waypoints = LayerMask.Of(Layers.Waypoints);
    private static readonly LayerMask Humans = LayerMask.Of(Layers.People);

    public static void Build(Stage stage)
    {
        stage.Pool(PoolKey.NPC, 30, Cast.Citizens.Select(person => (Template)(() => Pedestrian(person))));
        stage.Pool(PoolKey.CarDriver, 6,
            Cast.Citizens.Where(FitsInCar).Select(person => Driver(person, PoolKey.CarDriver, Motions.DriveCar)));
        stage.Pool(PoolKey.BikeDriver, 4, Cast.Riders.Select(person => Driver(person, PoolKey.BikeDriver, Motions.DriveBike)));
        stage.Pool(PoolKey.MeleeUnit, 6, () => PoliceUnit(PoolKey.MeleeUnit, Cast.Constable, Arms.Melee, 100));
        stage.Pool(PoolKey.PistolUnit, 5, () => PoliceUnit(PoolKey.PistolUnit, Cast.Officer, Arms.Pistol, 100));
        stage.Pool(PoolKey.ShotGunUnit, 4, () => PoliceUnit(PoolKey.ShotGunUnit, Cast.Sergeant, Arms.Shotgun, 150));
        stage.Pool(PoolKey.RifleUnit, 3, () => PoliceUnit(PoolKey.RifleUnit, Cast.Marksman, Arms.Rifle, 180));

        var crowd = stage.Scene.Add(nameof(AIContoller)).Add(new AIContoller { NpcCount = [10, 16, 24, 28, 30] });
        var spawner = crowd.Owner.Add(new CreateAI
        {
            WayPointsLayer = Waypoints,
            HumanAILayer = Humans,
            HumanInstantiateTime = SpawnInterval,
            offsetDistanceHumans = SpawnRadius,
        });
        stage.OnReady.Add(crowd.Init);
        stage.OnReady.Add(() => spawner.After(Wait.Seconds(OpeningDelay), () =>
        {
            for (int attempt = 0; attempt < OpeningCrowd; attempt++) spawner.CreateAIHuman();
            spawner.PlainSightDistance = PlainSightDistance;
        }));

        var police = stage.Scene.Add(nameof(PoliceManager));
        police.Add(new PoliceManager
        {
            Source = police.Add(new SoundSource { Volume = 0.7f }),
            PoliceSounds = Sounds.PoliceRadio,
            alertThreshold = [3, 12, 20, 30, 40],
            WayPointsLayer = Waypoints,
            HumanAiLayer = Humans,
        });
    }

    private static bool FitsInCar(Person person) =>
        person.Look is { Headgear: not Headgear.SunHat, Legwear: not Legwear.Skirt } && !person.Look.Extras.HasFlag(Extras.Backpack);

    private static SceneObject Pedestrian(Person person)
    {
        var mind = Characters.Citizen(nameof(Pedestrian), person);
        var health = mind.Motor.Health;
        var keeper = mind.Owner.Add(new DestroyGameObject
        {
            m_PoolKey = PoolKey.NPC,
            m_HealthController = health,
            m_ControlAI = mind,
            human = true,
            clearDistance = PedestrianClearDistance,
            isMale = person.Look.Physique != Physique.Woman,
            spawnItemsOnDeath = true,
        });
        BindHurtSound(health, keeper);
        health.Died.Add(() => keeper.ReturnHumanToPool(isDead: true));
        return mind.Owner;
    }

    private static SceneObject PoliceUnit(PoolKey key, Person person, Arms arms, float maxHealth)
    {
        var mind = Characters.Enemy(key.ToString(), person, arms, health: maxHealth);
        var keeper = mind.Owner.Add(new DestroyGameObject
        {
            m_PoolKey = key,
            PoliceUnit = true,
            isMale = true,
            clearDistance = PoliceClearDistance,
        });
        MapMarkers.Dot(mind.Owner, MapMarkers.Police);
        BindHurtSound(mind.Motor.Health, keeper);
        mind.Motor.Health.Died.Add(() => keeper.ReturnPoliceUnit(isDead: true));
        return mind.Owner;
    }

    // The death has a cry of its own.
    private static void BindHurtSound(HealthController health, DestroyGameObject keeper) => health.Damaged.Add(_ =>
    {
        if (health.CurrentHealth > 0) keeper.OnDamageSound();
    });

    private static Template Driver(Person person, PoolKey key, string seatedFlag) => () =>
    {
        var root = new SceneObject(key.ToString());
        var figure = Figures.Dress(root, person);
        figure.Animator.SetBool(seatedFlag, true);
        Bodies.AddRagdoll(figure);
        root.Add(new SoundSource { Spatial = true });
        root.Add(new ReturnToPool { poolKey = key });
        return root;
    };
}
