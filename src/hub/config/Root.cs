/*
 * Holds the deserialized document as one record set per placement and per group. EntryOf maps a
 * placement to its property, and Entries runs that map over the declared placements and adds the
 * four groups, which is the list PlaceholderReader scans to find the networks in use.
 */
namespace PortVarrow.Hub;

/// <summary>
/// The placement configuration: an entry for each placement, then four groups. What a text leaves out has its defaults.
/// </summary>
public sealed class Root
{
    /// <summary>
    /// The property names here are the JSON keys, matched by case. After a rename the old key is
    /// ignored and the entry silently keeps its defaults.
    /// </summary>
    public Placeholder Default { get; init; } = new();

    public Placeholder Menu { get; init; } = new();

    public Placeholder Selection { get; init; } = new();

    public Placeholder Selection1 { get; init; } = new();

    public Placeholder LevelComplete { get; init; } = new();

    public Placeholder LevelFailed { get; init; } = new();

    public Placeholder GamePlay { get; init; } = new();

    public Placeholder GamePlay1 { get; init; } = new();

    public Placeholder AdBreak { get; init; } = new();

    public Placeholder Revive { get; init; } = new();

    public Placeholder Reward { get; init; } = new();

    public Placeholder SkipLevel { get; init; } = new();

    public Placeholder BannerAds { get; init; } = new();

    public Placeholder OpenAds { get; init; } = new();

    public Placeholder RVInters { get; init; } = new();

    public Placeholder Configs { get; init; } = new();

    /// <summary>
    /// Default is in the list only if some declared placement has no arm of its own in EntryOf.
    /// </summary>
    internal Placeholder[] Entries() => [.. Enum.GetValues<Placeholders>().Select(EntryOf), BannerAds, OpenAds, RVInters, Configs];

    /// <summary>
    /// A new placement needs an arm here, or it shares the Default entry.
    /// </summary>
    internal Placeholder EntryOf(Placeholders placement) => placement switch
    {
        Placeholders.Menu => Menu,
        Placeholders.Selection => Selection,
        Placeholders.Selection1 => Selection1,
        Placeholders.LevelComplete => LevelComplete,
        Placeholders.LevelFailed => LevelFailed,
        Placeholders.GamePlay => GamePlay,
        Placeholders.GamePlay1 => GamePlay1,
        Placeholders.AdBreak => AdBreak,
        Placeholders.Revive => Revive,
        Placeholders.Reward => Reward,
        Placeholders.SkipLevel => SkipLevel,
        _ => Default,
    };
}
