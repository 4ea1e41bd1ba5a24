namespace PortVarrow.Gameplay;

/// <summary>The cheats, by the position of their note.</summary>
public enum Cheat
{
    Sprint, Jump, LeaveMeAlone, Limousine, Rain, Snow, Sandstorm, LuxuryCar, MonsterTruck, Bus,
    Van, Helicopter, Buggy, Suv, SportBike, Cruiser, DirtBike, Home, Park, Airport,
}

/// <summary>A vehicle that a cheat calls up.</summary>
/// <param name="Size">The room it needs: width, height and length in metres.</param>
public sealed record CheatVehicle(Template Template, Vector3 Size);
