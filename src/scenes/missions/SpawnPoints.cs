using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>The task manager with its spawn points and the empty roots of the three story missions.</summary>
public static class SpawnPoints
{
    internal static Spot MainMission => Places.MarketSquare.Offset(0, -8);

    /// <summary>On the park's east walk, looking back at its gate.</summary>
    internal static Spot AfterAmbush => Places.Park.Offset(0, 62);

    public static TaskManager Build(Scene scene)
    {
        var root = scene.Add(nameof(TaskManager));
        return root.Add(new TaskManager
        {
            SpawnPosition = root.At("Spawn", Places.Start),
            MissionSpawnPosition = root.At("MainMissionSpawn", MainMission),
            PlayerSpawnPosition_InsideCruise = root.At("CruiseSpawn", Places.CruiseDeck),
            SeaPort_MissionSpawnPosition = root.At("SeaPortSpawn", Places.SeaPort),
            Robbery_MissionSpawnPosition = root.At("RobberySpawn", Places.Bank),
            Robbery_MissionSpawnPositionComplete = root.At("RobberyCompleteSpawn", Places.Start),
            Robbery_MissionSpawnPosition_AfterEnemyShooting = root.At("RobberyAfterFightSpawn", AfterAmbush),
            Mobile_Home_SpawnPosition = root.At("HomeSpawn", Places.Start),
            Mobile_Airport_SpawnPosition = root.At("AirportSpawn", Places.Airport with { Heading = 330 }),
            Mobile_Park_SpawnPosition = root.At("ParkSpawn", Places.Park),
            MissionObj = root.Child("MainMission").Hidden(),
            SeaPort_MissionObj = root.Child("SeaPortMission").Hidden(),
            Robbery_MissionObj = root.Child("RobberyMission").Hidden(),
        });
    }

    /// <summary>Makes an empty child on that spot of a parent that stands at the origin.</summary>
    public static SceneObject At(this SceneObject parent, string name, Spot spot) =>
        parent.Child(name, spot.Position, spot.Heading);
}
