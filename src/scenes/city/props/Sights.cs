/*
 * Adds the fountain, the big wheel, the flickering lamps and a fleet of yachts to the city. Build
 * places them once, and their components keep them going from then on. The yachts alone need the
 * scene's start event, which sets off a timer that renews itself after each voyage.
 */
using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>What moves, glows or splashes by itself.</summary>
internal static class Sights
{
    private const float WheelTurnSeconds = 70;

    /// <summary>The yachts sail past the beach and out of sight in this time, and then start again.</summary>
    private const float VoyageSeconds = 700;

    /// <summary>
    /// Without scatter, a drop climbs about 1.1 m in half a second and ends some 3.6 m below its
    /// start. About 52 drops are in the air at once.
    /// </summary>
    private static readonly ParticleStyle Spray = new()
    {
        Rate = 36,
        Lifetime = 1.45f,
        Velocity = new(0, 4.6f, 0),
        Scatter = 2.2f,
        Gravity = 9.8f,
        StartSize = 0.25f,
        EndSize = 0.6f,
        StartColour = Color.Hex(0xEAF8FF, 0.9f),
        EndColour = Color.Hex(0xBFE6F5, 0.25f),
    };

    public static void Build(SceneObject parent, SceneEvent started)
    {
        // Takes the middle of the first park block and replaces its height. A plan without a park
        // block would throw here.
        var fountain = CityPlan.Blocks.First(block => block.District == District.Park).Kerb.Centre with { Y = Park.FountainHeight };
        parent.Child("Fountain", fountain).Add(new ParticleSystem { Style = Spray, PlayOnEnable = true });
        BigWheel(parent.Child("BigWheel", Beach.WheelHub));
        Lights(parent);
        Regatta(parent, started);
    }

    private static void Lights(SceneObject parent)
    {
        Flickering(Beach.LighthouseLamp, Paints.Lamplight, radius: 4.5f);
        Flickering(Airport.Beacon, Paints.Red, radius: 1.6f);
        foreach (int side in (int[])[-1, 1])
        {
            // Offset keeps the height of its spot, so Y is set afterwards: lamp heights are
            // absolute and not measured from the kerb.
            Flickering(SeaPort.Gate.Offset(side * SeaPort.GateWidth / 2, 0).Position with { Y = 9.7f }, Paints.Yellow, radius: 0.8f);
            Flickering(Places.FightLot.Offset(side * 8.2f, 22.6f).Position with { Y = 4.85f }, Paints.Lamplight, radius: 0.7f);
            Flickering(
                Places.PoliceStation.Offset(side * 6.75f, -6.1f).Position with { Y = 4.95f }, Color.Hex(0x5A9BFF), radius: 0.6f);
        }

        void Flickering(Vector3 position, Color colour, float radius)
        {
            var lamp = parent.Child("FlickeringLight", position);
            lamp.Add(new Light { Colour = colour, Radius = radius, Intensity = 1.6f });
            lamp.Add(new LightFlicker { flickerIntensity = 1.2f });
        }
    }

    private static void BigWheel(SceneObject hub)
    {
        var wheel = hub.Child("Wheel");
        wheel.Add(new MeshRenderer { Mesh = SightMeshes.Wheel, CastsShadows = false });
        var cabins = new SceneObject[SightMeshes.Spokes];
        for (int i = 0; i < cabins.Length; i++)
        {
            // Cabins are siblings of the wheel, not its children, so its turning does not tip them
            // over. They start at the hub, and FerrisWheel is handed the mesh's own radius to
            // place them by.
            cabins[i] = hub.Child("Cabin");
            cabins[i].Add(new MeshRenderer { Mesh = SightMeshes.Cabin, Material = Livery(i), DrawDistance = 400 });
        }

        hub.Add(new FerrisWheel { Wheel = wheel, Cabins = cabins, Radius = Beach.WheelRadius, SecondsPerTurn = WheelTurnSeconds });
    }

    private static Material Livery(int index) => new() { Palette = [Paints.Cloths[index % Paints.Cloths.Length]] };

    private static void Regatta(SceneObject parent, SceneEvent started)
    {
        var fleet = parent.Child("Regatta");
        fleet.Add(new Movement { movementVector = new Vector3(3, 0, 0) });
        for (int i = 0; i < 7; i++)
        {
            // Boats start 130 m apart, from x = -1000 to -220, in three lanes 17 m apart. Heading
            // 90 points the bows east, the way the fleet moves.
            var boat =
                fleet.Child("Yacht", new Vector3(-1000 + i * 130, CityPlan.SeaLevel, CityPlan.Limits.South - 12 - i % 3 * 17), 90);
            boat.Add(new MeshRenderer { Mesh = SightMeshes.Yacht, Material = Livery(i) });
        }

        var voyage = fleet.Add(new DelayTriggerEvents());
        // When the time is up, the whole fleet goes back to its origin and the timer is set again,
        // which makes the voyage endless. The boats keep their places within the fleet.
        voyage.Delay_Event.Add(() => fleet.Position = Vector3.Zero, Sail);
        started.Add(Sail);

        void Sail() => voyage.TriggerEvent(VoyageSeconds);
    }
}
