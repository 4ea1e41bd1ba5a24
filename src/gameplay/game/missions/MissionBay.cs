using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>Where an activity's own vehicle waits when the activity starts.</summary>
public static class MissionBay
{
    /// <summary>Metres from the bay within which it is put beside whatever stands there.</summary>
    private const float Farthest = 40;

    /// <summary>
    /// Stands the vehicle on the bay, or as near to it as there is room: the bay is not kept free, and a police car that
    /// pulled up by a wanted player, or a car that he left there, would hold a vehicle put down on it inside its body.
    /// </summary>
    /// <param name="size">The vehicle's width, height and length.</param>
    public static void Park(SceneObject vehicle, SceneObject bay, Vector3 size)
    {
        Placement.TryFindClear(bay.Position, size, bay.Rotation, Farthest, out var clear, ignoring: vehicle);
        vehicle.SetPose(clear, bay.Rotation);
        vehicle.Get<GroundRest>()?.Settle();
    }
}
