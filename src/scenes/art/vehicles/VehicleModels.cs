/*
 * Holds the bikes and helicopters as finished models. Bike joins the meshes of one style with
 * measures and anchor points that are the same for each bike. Initialisers run in the order
 * written, so Helicopter has to precede PoliceHelicopter, and Cruiser BikeWreck.
 */
using static PortVarrow.Scenes.Coachwork;

namespace PortVarrow.Scenes;

/// <summary>Every vehicle model of the game.</summary>
public static partial class VehicleModels
{
    public static BikeModel SportBike { get; } =
        Bike("SportBike", BikeShapes.Sport(), Livery(0xE0262E, 0xF2F2EC), Livery(0x62C22F, 0x23252B), Livery(0x2467D6, 0xF2F2EC));

    public static BikeModel Cruiser { get; } =
        Bike("Cruiser", BikeShapes.Cruiser(), Livery(0x7E1F2B, 0x6B4226), Livery(0x1F5C6E, 0x2A2320));

    public static BikeModel DirtBike { get; } =
        Bike("DirtBike", BikeShapes.Dirt(), Livery(0xF57F20, 0xF2F2EC), Livery(0xF2CF26, 0x2450B0));

    public static HelicopterModel Helicopter { get; } = HelicopterShape.Model("Helicopter", Livery(0xD9402F, 0xF3EFE4));

    /// <summary>
    /// The copy shares the other helicopter's meshes and measures; only name and paint are
    /// replaced.
    /// </summary>
    public static HelicopterModel PoliceHelicopter { get; } =
        Helicopter with { Name = "PoliceHelicopter", Paints = [Livery(0x1E2A44, 0xF4F4F0)] };

    /// <summary>Burnt out and lying on its side.</summary>
    public static Mesh BikeWreck { get; } = WreckShapes.Bike(Cruiser);

    /// <summary>
    /// Seat, lamps and exhaust are fixed here, so the meshes passed in have to fit them.
    /// </summary>
    private static BikeModel Bike(string name, BikeMeshes meshes, params Material[] paints) => new()
    {
        Name = name,
        Size = new Vector3(0.7f, 1.15f, 2.16f),
        Seat = BikeModel.Saddle,
        Paints = paints,
        Exhaust = BikeShapes.Exhaust,
        Headlamp = BikeShapes.Headlamp,
        TailLamp = BikeShapes.TailLamp,
        Meshes = meshes,
    };
}
