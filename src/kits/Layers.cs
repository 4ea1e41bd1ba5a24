namespace PortVarrow.Kits;

/// <summary>What the layer numbers mean.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Ground, buildings and everything else solid that never moves.</summary>
    public const int World = 1;

    /// <summary>Trigger volumes: markers, door handles, getting-in zones.</summary>
    public const int Triggers = 2;

    /// <summary>Lamp posts, tree trunks, fences: solid, but too slight to move a camera.</summary>
    public const int Props = 3;
    public const int Water = 4;
    public const int Player = 8;

    /// <summary>Pedestrians, police on foot and mission enemies.</summary>
    public const int People = 9;
    public const int Ragdolls = 10;
    public const int Waypoints = 11;

    /// <summary>The player's pet: found by queries, so that nothing is put on it, but it meets nothing.</summary>
    public const int Pets = 12;

    /// <summary>The triggers of what the player takes by walking into it: weapons, kits, cash, outfits, strays.</summary>
    public const int Pickups = 13;

    public const int Vehicles = 16;
    public const int PoliceVehicles = 17;

    /// <summary>The vehicles the player can drive.</summary>
    public const int PlayerVehicles = 19;

    public static readonly LayerMask Ground = LayerMask.Of(Default, World);
    public static readonly LayerMask AnyVehicle = LayerMask.Of(Vehicles, PoliceVehicles, PlayerVehicles);
    public static readonly LayerMask Solid = Ground | AnyVehicle | LayerMask.Of(Props);
    public static readonly LayerMask Characters = LayerMask.Of(Player, People);

    /// <summary>Tells the physics which layers pass through each other.</summary>
    public static void SetUpCollisions()
    {
        Physics.Liquids = LayerMask.Of(Water);
        Physics.Ignore(Waypoints, LayerMask.All);
        Physics.Ignore(Pets, LayerMask.All);
        Physics.Ignore(Ragdolls, Characters | LayerMask.Of(Ragdolls, Triggers, Pickups));
    }
}
