namespace PortVarrow.Hub;

public sealed partial class Quorvia
{
    /// <summary>The placement that asks for an ad. Each names an entry of the placement configuration.</summary>
    public enum Placeholders
    {
        Default,
        Menu,
        Selection,
        Selection1,
        LevelComplete,
        LevelFailed,
        GamePlay,
        GamePlay1,
        AdBreak,
        Revive,
        Reward,
        SkipLevel,
    }
}
