/*
 * Holds the tables that say how each model handles for the player, and the order in which drivable
 * models are numbered. Drivable joins cars, motorbikes and the helicopter into one list, and
 * IndexOf turns a model into its place there. Of and MassOf look single values up. A model without
 * a row ends in an exception that says where to add it.
 */
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>How each model drives in the player's hands.</summary>
public static class Handlings
{
    /// <summary>
    /// A row lists only what departs from Handling's defaults, and the saloon takes them all. Row
    /// order matters: the ten cars hold places 0 to 9 in Drivable, the motorbikes 10 to 12 and the
    /// helicopter 13, so a new car moves all that follow. Cars and Bikes must also stay above
    /// Drivable, because static initializers run from top to bottom and it would otherwise read
    /// null.
    /// </summary>
    public static IReadOnlyList<(CarModel Model, Handling Handling)> Cars { get; } =
    [
        (VehicleModels.Saloon, new Handling()),
        (VehicleModels.Taxi, new Handling
        {
            TopSpeed = 34, Acceleration = 8, SteerAngle = 40,
            Bounce = 1.4f, EnginePitch = 0.95f,
        }),
        (VehicleModels.PoliceCar, new Handling
        {
            Mass = 1600, TopSpeed = 43, Acceleration = 10, Grip = 1.6f,
            Bounce = 1.8f, EnginePitch = 1.05f,
        }),
        (VehicleModels.Limousine, new Handling
        {
            Mass = 2600, TopSpeed = 35, Acceleration = 6.5f, Braking = 11, Grip = 1.35f, SteerAngle = 42,
            Bounce = 1.3f, EnginePitch = 0.85f,
        }),
        (VehicleModels.LuxuryCar, new Handling
        {
            Mass = 1300, TopSpeed = 50, Acceleration = 12, Braking = 16, Grip = 1.7f,
            Bounce = 2.1f, Travel = 0.22f, EnginePitch = 1.25f,
        }),
        (VehicleModels.MonsterTruck, new Handling
        {
            Mass = 4200, TopSpeed = 31, Acceleration = 9, Braking = 12, Grip = 1.35f, SteerAngle = 38,
            Bounce = 1.15f, Travel = 0.6f, CentreHeight = 0.55f,
        }),
        (VehicleModels.Bus, new Handling
        {
            Mass = 8000, TopSpeed = 26, Acceleration = 5, Braking = 9, Grip = 1.15f, SteerAngle = 45,
            Bounce = 1.3f, CentreHeight = 0.45f, EnginePitch = 0.85f,
        }),
        (VehicleModels.Van, new Handling
        {
            Mass = 2200, TopSpeed = 31, Acceleration = 6.8f, Braking = 11, Grip = 1.3f,
            CentreHeight = 0.36f, EnginePitch = 0.8f,
        }),
        (VehicleModels.Buggy, new Handling
        {
            Mass = 800, TopSpeed = 35, Acceleration = 11.5f, Braking = 14, Grip = 1.55f,
            Bounce = 1.4f, Travel = 0.4f, EnginePitch = 1.4f,
        }),
        (VehicleModels.Suv, new Handling
        {
            Mass = 2100, TopSpeed = 36, Acceleration = 8, Grip = 1.4f,
            Bounce = 1.4f, Travel = 0.34f, EnginePitch = 0.88f,
        }),
    ];

    /// <summary>Limits are speed figures.</summary>
    public static IReadOnlyList<(BikeModel Model, BikeHandling Handling)> Bikes { get; } =
    [
        (VehicleModels.SportBike, new BikeHandling(Power: 150, Limit: 115, SteerAngle: 20)),
        (VehicleModels.Cruiser, new BikeHandling(Power: 110, Limit: 90, SteerAngle: 19)),
        (VehicleModels.DirtBike, new BikeHandling(Power: 140, Limit: 82, SteerAngle: 22)),
    ];

    /// <summary>
    /// Every model that can be driven. The drivable vehicles are built in this order, and a world vehicle finds its
    /// counterpart by its place here.
    /// </summary>
    public static IReadOnlyList<VehicleModel> Drivable { get; } =
        [.. Cars.Select(car => car.Model), .. Bikes.Select(bike => bike.Model), VehicleModels.Helicopter];

    /// <summary>
    /// With no match FirstOrDefault gives a tuple whose Handling is null, and that null is what
    /// leads to the exception. If a model had two rows, the first would count.
    /// </summary>
    public static Handling Of(CarModel model) =>
        Cars.FirstOrDefault(car => car.Model == model).Handling ?? throw Missing(model);

    public static BikeHandling Of(BikeModel model) =>
        Bikes.FirstOrDefault(bike => bike.Model == model).Handling ?? throw Missing(model);

    /// <summary>The place of a model's drivable counterpart among the drivable vehicles.</summary>
    public static int IndexOf(VehicleModel model)
    {
        // A linear search is enough for fourteen entries, and the first match wins.
        for (int i = 0; i < Drivable.Count; i++)
        {
            if (Drivable[i] == model) return i;
        }

        throw Missing(model);
    }

    /// <summary>
    /// The figure for motorbikes is not that of their rigid body, which KitVehicles gives 1200. The
    /// last arm takes in the helicopter, whose body in DrivableVehicles gets its 2000 from here.
    /// </summary>
    public static float MassOf(VehicleModel model) => model switch
    {
        CarModel car => Of(car).Mass,
        BikeModel => 300,
        _ => 2000,
    };

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write throw Missing(model)
    /// inside an expression and the compiler still sees that the path ends there.
    /// </summary>
    private static KeyNotFoundException Missing(VehicleModel model) => new(model switch
    {
        CarModel => $"no handling for {model.Name}: add a row to {nameof(Handlings)}.{nameof(Cars)}",
        BikeModel => $"no handling for {model.Name}: add a row to {nameof(Handlings)}.{nameof(Bikes)}",
        _ => $"{model.Name} cannot be driven: only {VehicleModels.Helicopter.Name} flies for the player",
    });
}

/// <summary>
/// FitBike takes this apart by position, and all three values are floats, so changing their order
/// would still compile but mix up power, limit and steering.
/// </summary>
public sealed record BikeHandling(float Power, float Limit, float SteerAngle);
