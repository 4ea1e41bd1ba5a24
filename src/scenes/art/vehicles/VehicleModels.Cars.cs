/*
 * Describes the cars, the van, the bus and their like as sets of measures. Each property hands a
 * CarShape and its liveries to Car, which works out the outer size and the hull box, passes on the
 * anchor points and has CarMeshes draw the shape. A shape states only what differs from CarShape's
 * defaults, which are the saloon, so a changed default reaches each model that leaves that value
 * out. Initialisers here run from top to bottom, so CarWreck has to stay below the Saloon it
 * reads.
 */
using static PortVarrow.Scenes.Coachwork;

namespace PortVarrow.Scenes;

public static partial class VehicleModels
{
    public static CarModel Saloon { get; } = Car("Saloon", new CarShape(),
        Livery(0xE2432F), Livery(0x2F74C9), Livery(0xEDE8DC), Livery(0x23A08B), Livery(0x9BA5B3), Livery(0x7C2F4A), Livery(0xE58A2E));

    /// <summary>
    /// Length, width, sill, belt and wheels stay at the defaults, so its hull box equals the
    /// saloon's although its roof differs.
    /// </summary>
    public static CarModel Taxi { get; } = Car("Taxi", new CarShape
    {
        Nose = 0.82f,
        Roof = 1.54f,
        RoofWidth = 1.44f,
        RoofSpan = new(-1.2f, 0.5f),
        RearPillar = 0.16f,
        Fittings = CarFittings.Taxi,
    }, Livery(0xF7BE22));

    /// <summary>
    /// Wears the same pair of colours as PoliceHelicopter, so a change to the police livery has to
    /// be made in both places.
    /// </summary>
    public static CarModel PoliceCar { get; } = Car("PoliceCar", new CarShape
    {
        Length = 4.7f,
        Width = 1.9f,
        Axle = 1.42f,
        Nose = 0.78f,
        Rims = Steel,
        HasTwoToneDoors = true,
        HasBeacons = true,
        Fittings = CarFittings.PushBar,
    }, Livery(0x1E2A44, 0xF4F4F0));

    /// <summary>
    /// Spans run from back to front, measured from the middle of the car. The driver's seat at 0.78
    /// lies within the door's 0.45 to 1.75, and the roof's span lies within the cabin's; the other
    /// shapes that set these pairs keep to the same rule.
    /// </summary>
    public static CarModel Limousine { get; } = Car("Limousine", new CarShape
    {
        Length = 6.8f,
        Width =
            1.92f,
        Axle = 2.35f,
        Nose = 0.84f,
        RoofWidth = 1.46f,
        Cabin = new(-2.45f, 1.85f),
        RoofSpan = new(-2.1f, 1.3f),
        Door = new(0.45f, 1.75f),
        Seat = new(-0.4f, 0.48f, 0.78f),
        RearPillar = 0.5f,
        Pillars = [-0.6f],
        Benches = [0.1f, -1.9f],
        Fittings = CarFittings.Limousine,
    }, Livery(0xF3F0E8, 0x23252B), Livery(0x24262E));

    /// <summary>
    /// The sill of 0.17 is lower than Car lets the hull reach, so the hull box starts at 0.3.
    /// </summary>
    public static CarModel LuxuryCar { get; } = Car("LuxuryCar", new CarShape
    {
        Length = 4.6f,
        Width =
            1.98f,
        Axle = 1.42f,
        Sill = 0.17f,
        Belt = 0.88f,
        Nose = 0.56f,
        Tail = 0.86f,
        Roof = 1.33f,
        RoofWidth = 1.26f,
        Cabin = new(-1.85f, 0.85f),
        RoofSpan = new(-0.8f, 0.05f),
        Door = new(-0.6f, 0.75f),
        Seat = new(-0.36f, 0.36f, -0.27f),
        RearPillar = 0.3f,
        Benches = [],
        WheelWidth = 0.32f,
        Rims = Color.Hex(0xE0B65A),
        Fittings = CarFittings.Spoiler,
    }, Livery(0xF2A31B, 0x1F2127), Livery(0x6A3FC4, 0x1F2127), Livery(0xD61F35, 0x1F2127), Livery(0x2BB8D6, 0xF1F1EC));

    /// <summary>
    /// The wheel offset of 0.5 adds 0.46 to each side, so Size.X is 2.92 rather than 2.0. The sill
    /// of 1.3 is above the wheel radius, so the hull box starts at 0.8 and ends at the belt, 2.05.
    /// </summary>
    public static CarModel MonsterTruck { get; } = Car("MonsterTruck", new CarShape
    {
        Length = 4.7f,
        Width =
            2.0f,
        Axle = 1.55f,
        Sill = 1.3f,
        Belt = 2.05f,
        Nose = 1.93f,
        Tail = 2.05f,
        Roof = 2.62f,
        RoofWidth = 1.56f,
        Cabin = new(-0.75f, 0.85f),
        RoofSpan = new(-0.68f, 0.4f),
        Door = new(-0.5f, 0.55f),
        Seat = new(-0.4f, 1.6f, -0.18f),
        RearPillar = 0.2f,
        Benches = [],
        WheelRadius = 0.8f,
        WheelWidth = 0.7f,
        WheelOffset = 0.5f,
        Rims = Amber,
        HasTwoToneDoors = true,
        Fittings = CarFittings.MonsterTruck,
    }, Livery(0x54B435, 0x5B2E91), Livery(0xD8362A, 0xF2C230));

    /// <summary>
    /// Pillars and benches both repeat every 1.4 m, each bench 0.6 behind a pillar. Moving one list
    /// without the other breaks that spacing.
    /// </summary>
    public static CarModel Bus { get; } = Car("Bus", new CarShape
    {
        Length = 9f,
        Width = 2.44f,
        Axle = 2.55f,
        Sill = 0.3f,
        Belt = 1.42f,
        Nose = 1.05f,
        Tail = 1.4f,
        Roof = 2.9f,
        RoofWidth = 2.16f,
        Cabin = new(-4.42f, 4.42f),
        RoofSpan = new(-4.38f, 4.2f),
        Door = new(3.2f, 4.2f),
        Seat = new(-0.65f, 1.2f, 3.52f),
        RearPillar = 0.6f,
        Pillars =
            [-2.4f, -1f, 0.4f, 1.8f],
        Benches = [-3f, -1.6f, -0.2f, 1.2f],
        WheelRadius = 0.48f,
        WheelWidth = 0.32f,
        Fittings = CarFittings.Bus,
    }, Livery(0x2A8FB8, 0xF2EEE2), Livery(0xCF4433, 0xF2EEE2));

    public static CarModel Van { get; } = Car("Van", new CarShape
    {
        Length = 4.9f,
        Width =
            1.98f,
        Axle = 1.6f,
        Sill = 0.27f,
        Belt = 1.2f,
        Nose = 0.92f,
        Tail = 1.2f,
        Roof = 2.1f,
        RoofWidth = 1.66f,
        Cabin = new(-2.42f, 1.65f),
        RoofSpan = new(-2.4f, 0.95f),
        Door = new(0.1f, 1.1f),
        Seat = new(-0.44f, 0.85f, 0.43f),
        RearPillar = 2.42f,
        Benches = [],
        WheelRadius = 0.37f,
        Rims = Steel,
        Fittings = CarFittings.Van,
    }, Livery(0xEFEBE0, 0xE06A2B), Livery(0x3B6FA8, 0xEFEBE0), Livery(0xB5483A, 0xEFEBE0), Livery(0x4F8F5B, 0xF0D98A));

    public static CarModel Buggy { get; } = Car("Buggy", new CarShape
    {
        Length = 3.4f,
        Width =
            1.44f,
        Axle = 1.22f,
        Sill = 0.36f,
        Belt = 0.88f,
        Nose = 0.72f,
        Tail = 0.84f,
        Roof = 1.62f,
        RoofWidth = 1.04f,
        Cabin = new(-0.65f, 0.66f),
        RoofSpan = new(-0.6f, 0.25f),
        Door = new(-0.55f, 0.62f),
        Seat = new(-0.29f, 0.6f, -0.22f),
        Benches = [],
        WheelRadius = 0.44f,
        WheelWidth = 0.38f,
        WheelOffset = 0.32f,
        Rims = Color.Hex(0xF0EAD6),
        IsOpen = true,
        Fittings = CarFittings.Buggy,
    }, Livery(0xF2762B, 0x2A2D35), Livery(0x2DB5A8, 0xF2D03B));

    /// <summary>
    /// A wheel offset of 0.04 is just what Car lets pass, so the size stays as wide as the body,
    /// 1.96.
    /// </summary>
    public static CarModel Suv { get; } = Car("Suv", new CarShape
    {
        Length = 4.6f,
        Width =
            1.96f,
        Axle = 1.42f,
        Sill = 0.34f,
        Belt = 1.18f,
        Nose = 1.04f,
        Tail = 1.16f,
        Roof = 1.82f,
        RoofWidth = 1.56f,
        Cabin = new(-2.22f, 0.98f),
        RoofSpan =
            new(-2.05f, 0.5f),
        Seat = new(-0.42f, 0.76f, -0.12f),
        RearPillar = 0.2f,
        Pillars = [-1.25f],
        WheelRadius = 0.42f,
        WheelWidth = 0.3f,
        WheelOffset = 0.04f,
        Fittings = CarFittings.OffRoad,
    }, Livery(0x3F6B4F, 0xEDE8DC), Livery(0x33465F), Livery(0xC9B48A, 0x2A2D35), Livery(0xB23A32, 0x2A2D35));

    /// <summary>Burnt out and lying on its rims; as big as the saloon.</summary>
    public static Mesh CarWreck { get; } = WreckShapes.Car(Saloon);

    private static CarModel Car(string name, CarShape shape, params Material[] paints)
    {
        // Half the body's width, plus what the wheel offset has beyond 0.04 m. A smaller offset
        // adds nothing and never makes the car narrower than its body.
        var (side, end) = (shape.Width / 2 + Math.Max(shape.WheelOffset - 0.04f, 0), shape.Length / 2);
        // The hull's underside is the sill, held between 0.3 and the wheel radius. Math.Clamp
        // throws when its lower limit exceeds the upper, so a shape needs a WheelRadius of at
        // least 0.3. The hull's top is the belt, which leaves the roof outside it.
        float clearance = Math.Clamp(shape.Sill, 0.3f, shape.WheelRadius);
        return new CarModel
        {
            Name = name,
            Size = new Vector3(side * 2, shape.Roof, shape.Length),
            Seat = shape.Seat,
            Paints = paints,
            WheelRadius = shape.WheelRadius,
            Hub = shape.Hub,
            Hull = new Bounds(new Vector3(-side, clearance, -end), new Vector3(side, shape.Belt, end)),
            DoorHinge = shape.DoorHinge,
            Headlamp = shape.Headlamp,
            TailLamp = shape.TailLamp,
            Exhaust = shape.Exhaust,
            Meshes = new CarMeshes(shape),
        };
    }
}
