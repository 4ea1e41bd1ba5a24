namespace PortVarrow.Playtest;

/// <summary>What the player moves: his character, or the vehicle that he is in.</summary>
internal static class Avatar
{
    public static SceneObject? Body => Vehicle ?? Player;

    public static HealthController? Health => Player?.Get<HealthController>();

    public static SceneObject? Vehicle => Player?.Get<EnterExitPlayer>()?.Vehicle?.Owner ?? DrivenKitVehicle;

    public static string? VehicleKind => Player == null ? null : Vehicle switch
    {
        null => "none",
        var vehicle when vehicle.Get<TankDrive>() != null => "tank",
        var vehicle when vehicle.Get<HelicopterController>() != null => "helicopter",
        var vehicle when vehicle.Get<BikeControl>() != null || vehicle.Get<BikeComponents>() != null => "bike",
        _ => "car",
    };

    private static SceneObject? Player => GameManager.Instance?.Player;

    // It counts from the moment he has the controls until he stands on the ground again.
    private static SceneObject? DrivenKitVehicle =>
        Player?.Get<DriveVehicle>() is { } entry && (entry.playerCarStatus >= PlayerCarStatus.Sit || entry.playerBikeStatus >= PlayerBikeStatus.Sit)
            ? entry.FollowlookAtTarget
            : null;
}
