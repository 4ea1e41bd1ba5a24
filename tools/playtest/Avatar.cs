namespace PortVarrow.Playtest;

/// <summary>What the player moves: his character, or the vehicle that he is in.</summary>
internal static class Avatar
{
    public static SceneObject? Body => GameManager.Instance?.Player;

    public static HealthController? Health => Body?.Get<HealthController>();
}
