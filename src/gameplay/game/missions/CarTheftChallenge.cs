/*
 * Sets the theft up for a new attempt: both triggers are hidden, the car is parked at its bay, and
 * the guards go through the same reset as the police escape. Guards and posts are paired by index,
 * so every post needs a guard.
 */
namespace PortVarrow.Gameplay;

/// <summary>A guarded car to be stolen and delivered.</summary>
public sealed class CarTheftChallenge : Component
{
    public required SceneObject StartTrigger { get; init; }

    public required SceneObject EndTrigger { get; init; }

    public List<SceneObject> Enemies { get; } = [];

    public List<SceneObject> EnemiesPositions { get; } = [];

    public required SceneObject SpecialCar { get; init; }

    public required SceneObject SpecialCarPos { get; init; }

    /// <summary>The car's width, height and length in metres.</summary>
    public required Vector3 SpecialCarSize { get; init; }

    public void OnMissionStart()
    {
        StartTrigger.Hide();
        EndTrigger.Hide();
        SpecialCar.SetParent(SpecialCarPos);
        MissionBay.Park(SpecialCar, SpecialCarPos, SpecialCarSize);
        PoliceEscapeMission.ResetGuards(Enemies, EnemiesPositions);
    }
}
