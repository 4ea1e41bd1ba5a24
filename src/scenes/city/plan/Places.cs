namespace PortVarrow.Scenes;

/// <summary>A spot on the ground and the way that whatever is put there should face, in degrees from north.</summary>
public readonly record struct Spot(Vector3 Position, float Heading)
{
    public Quaternion Rotation => Rotations.FromYaw(Heading);

    /// <summary>The place so many metres to the right and ahead, at the same height.</summary>
    public Spot Offset(float right, float ahead) =>
        this with { Position = Position + Vector3.Transform(new Vector3(right, 0, ahead), Rotation) };
}

/// <summary>The named spots of the city. Each is free ground that can be reached on foot.</summary>
public static class Places
{
    private const float North = 0, East = 90, South = 180;

    /// <summary>On the home's forecourt, looking across the street to the park.</summary>
    public static Spot Start { get; } = OnBlock(-205, -172, East);

    /// <summary>Four bays on the forecourt, with nothing between them and the street.</summary>
    public static IReadOnlyList<Spot> HomeBays { get; } =
        [OnBlock(-193, -165, East), OnBlock(-193, -179, East), OnBlock(-193, -158, East), OnBlock(-193, -186, East)];

    /// <summary>
    /// Eight spots for pickups along the forecourt's sides, off the ways from the start to the bays and the street.
    /// </summary>
    public static IReadOnlyList<Spot> HomePickups { get; } =
    [
        OnBlock(-202, -162, South), OnBlock(-202, -182, North), OnBlock(-207, -162, South), OnBlock(-207, -182, North),
        OnBlock(-202, -156, South), OnBlock(-202, -188, North), OnBlock(-207, -156, South), OnBlock(-207, -188, North),
    ];

    /// <summary>Before the front door.</summary>
    public static Spot Home { get; } = OnBlock(-208, -172, East);

    /// <summary>On the broad walk west of the fountain.</summary>
    public static Spot Park { get; } = OnBlock(-104, -129, East);

    /// <summary>Inside the entrance, between the terminal and the control tower.</summary>
    public static Spot Airport { get; } = OnGround(0, 256, North);

    public static Spot Helipad { get; } = OnGround(36, 296, South);

    /// <summary>On the quay, looking at the gangway; 25 m are free all round.</summary>
    public static Spot SeaPort { get; } = OnGround(330, -43, East);

    /// <summary>The foot of the cruise ship's gangway, looking up it.</summary>
    public static Spot Gangway { get; } = OnGround(359, -43, East);

    /// <summary>The middle of the ship's foredeck, looking at the bow; 10 m are free to each side, 14 m ahead and behind.</summary>
    public static Spot CruiseDeck { get; } = new(new Vector3(402, 6, -43), North);

    /// <summary>On the bank's forecourt (50 m by 14 m), with its back to the steps.</summary>
    public static Spot Bank { get; } = OnBlock(43, -109, South);

    /// <summary>On the plaza among the towers, south of the monument.</summary>
    public static Spot Downtown { get; } = OnBlock(43, -20, North);

    /// <summary>On the station's forecourt (50 m by 14 m), with its back to the door.</summary>
    public static Spot PoliceStation { get; } = OnBlock(43, -150, North);

    /// <summary>The old town's market square, looking at the clock tower.</summary>
    public static Spot MarketSquare { get; } = OnBlock(-215, 70, North);

    public static Spot Beach { get; } = OnGround(0, -322, South);

    /// <summary>The middle of an empty lot, 44 m square and open to the west and south, with cover round its edge.</summary>
    public static Spot FightLot { get; } = OnBlock(215, 0, North);

    /// <summary>The middle of an empty lot 54 m wide and 140 m long (north to south).</summary>
    public static Spot StuntLot { get; } = OnBlock(215, -215, North);

    /// <summary>The middle of a fenced yard, facing its gate.</summary>
    public static Spot TankYard { get; } = OnBlock(129, 168, South);

    /// <summary>Where a ramp's foot may stand: a strip 10 m wide is clear for 60 m behind and 80 m ahead.</summary>
    public static IReadOnlyList<Spot> RampSites { get; } =
        [OnBlock(-101, -186, East), OnGround(-110, -338, East), OnGround(-60, 360, East), OnGround(296, -95, North)];

    /// <summary>Kerbside spots all over town, clear of the traffic lanes and facing the way the traffic goes.</summary>
    public static IReadOnlyList<Spot> ParkingSpots { get; } =
    [
        .. CityPlan.Streets
            .Where((street, index) => street.Kind == StreetKind.Main && index % 2 == 1)
            .Select((street, index) =>
                new Spot(street.Point(street.From, CityPlan.Pitch / 2), street.Direction.Heading() + (index % 3 == 2 ? 180 : 0)))
            .Select(middle => middle.Offset(CityPlan.RoadHalfWidth - 1.15f, 0)),
    ];

    private static Spot OnGround(float x, float z, float heading) => new(new Vector3(x, 0, z), heading);

    private static Spot OnBlock(float x, float z, float heading) => new(new Vector3(x, CityPlan.KerbHeight, z), heading);
}
