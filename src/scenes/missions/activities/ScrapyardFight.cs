/*
 * Builds two steps: reaching the ring in the scrapyard brings up the gang, and the plot finishes
 * when the wave is cleared.
 */
using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>A wave of seven in the scrapyard. A pistol and a first-aid kit lie at its gate.</summary>
internal static class ScrapyardFight
{
    /// <summary>
    /// Covers the lot from the arrival ring: the farthest fighter, at (16, 17), stands about 47
    /// metres from the ring at (-21, -12).
    /// </summary>
    private const float DetectionRange = 55;
    private const float Health = 220;

    public static void Script(Stage stage, Activity activity, Plot plot)
    {
        plot.Step("Get to the scrapyard.")
            .Goal("Scrapyard", Places.FightLot.Offset(-21, -12).Position, radius: 5).Entered.Add(plot.Next);

        var fight = plot.Step("Take out the whole gang. Hold Ctrl to attack.");
        fight.GuideTo(fight.Wave(
            plot.Next,
            DetectionRange,
            At(4, 10, Arms.Melee),
            At(12, -2, Arms.Melee),
            At(-6, 17, Arms.Rifle),
            At(16, 4, Arms.Pistol),
            At(10, 16, Arms.Melee),
            At(17, -12, Arms.Shotgun),
            At(16, 17, Arms.Rifle)));
    }

    /// <summary>
    /// The heading is replaced after the offset, so it turns the fighter without moving his post.
    /// </summary>
    private static Foe At(float east, float north, Arms arms) =>
        new(Places.FightLot.Offset(east, north) with { Heading = 235 }, arms, Health: Health);
}
