using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

internal static class PlayerTags
{
    /// <summary>Whether it is the player, on foot or in a vehicle.</summary>
    public static bool IsPlayer(this SceneObject other) => other.Tag is TagNames.Player or TagNames.PlayerCar;
}
