using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>A motorbike that waits at the start of a checkpoint course.</summary>
public sealed class BikeStuntMission : Component
{
    public required SceneObject BikePos { get; init; }

    public required CheckPoints CheckPoints { get; init; }

    public required HealthController Bike { get; init; }

    /// <summary>Raised the first time the player gets on after a reset.</summary>
    public SceneEvent GetOnBike { get; } = new();

    public bool BikeTriggered { get; private set; }

    public void ResetMission()
    {
        Bike.ResetHealth();
        Bike.CheckHealthEvents();
        CheckPoints.ResetCheckPoints();
        Bike.Owner.SetPose(BikePos);
        BikeTriggered = false;
    }

    public void GetOnbikeAction()
    {
        if (BikeTriggered) return;
        BikeTriggered = true;
        GetOnBike.Raise();
    }
}
