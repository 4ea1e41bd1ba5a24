namespace PortVarrow.Gameplay;

/// <summary>Gives the controls and the camera to one of the drivable motorbikes.</summary>
public sealed class BikeSwitch : Component
{
    public List<BikeControl> Bikes { get; } = [];

    public required BikeCamera Camera { get; init; }

    /// <summary>An index outside the list leaves none of them driven.</summary>
    public void CurrentBikeActive(int index)
    {
        Camera.target = null;
        for (int i = 0; i < Bikes.Count; i++)
        {
            var bike = Bikes[i];
            bike.activeControl = i == index;
            if (i != index) continue;
            (Camera.target, Camera.Switch) = (bike.Owner, 0);
            (Camera.cameraSwitchView, Camera.BikerMan) = (bike.bikeSetting.cameraSwitchView, bike.bikeSetting.bikerMan);
        }
    }
}
