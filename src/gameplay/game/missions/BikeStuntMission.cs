using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>A motorbike that waits at the start of a checkpoint course.</summary>
public sealed class BikeStuntMission : Component
{
    public required SceneObject BikePos { get; init; }

    public required CheckPoints CheckPoints { get; init; }

    public required HealthController Bike { get; init; }

    /// <summary>The bike's width, height and length in metres.</summary>
    public required Vector3 BikeSize { get; init; }

    /// <summary>Raised the first time the player gets on after a reset.</summary>
    public SceneEvent GetOnBike { get; } = new();

    public bool BikeTriggered { get; private set; }

    public void ResetMission()
    {
        Bike.ResetHealth();
        Bike.CheckHealthEvents();
        CheckPoints.ResetCheckPoints();
        MissionBay.Park(Bike.Owner, BikePos, BikeSize);
        BikeTriggered = false;
    }

    public void GetOnbikeAction()
    {
        if (BikeTriggered) return;
        BikeTriggered = true;
        GetOnBike.Raise();
    }
}
