/*
 * Puts the profile plate and the coin plate in the top left corner and hands out the parts whose
 * values change: the avatar picture, the rank system and the coin text.
 */
using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>The avatar, the rank bar and the coins, which stay in view over every page.</summary>
internal sealed class StatusBar
{
    public StatusBar(SceneObject screen)
    {
        // The plate starts 30 past the margin because the avatar hangs out 30 to its left, which
        // puts the avatar's edge on the margin.
        var plate = screen.Plate("Profile", Place.TopLeft(Theme.Margin + 30, Theme.Margin, 220, 48));
        Avatar = plate.Picture(AvatarPage.Portraits[0], Place.Left(-30, 0, 64, 64));
        (Avatar.CornerRadius, Avatar.OutlineWidth, Avatar.OutlineColor) = (Widgets.Round, 2.5f, Theme.Accent);
        plate.Label("RANK", Place.TopLeft(46, 7, 44, 20), TextStyle.Overline);
        // The label and the bar are built while the initializer runs, so the RankSystem has both
        // before it is added.
        Rank = plate.Add(new RankSystem
        {
            rankText = plate.Label("1", Place.TopLeft(86, 5, 60, 24), TextStyle.Heading with { Size = 18 }),
            rankSlider = plate.Bar("RankBar", Place.BottomLeft(46, 10, 158, 7), Theme.Accent),
        });
        // The profile plate ends at Margin + 250, which leaves a gap of 8.
        Coins = screen.Coins(Place.TopLeft(Theme.Margin + 258, Theme.Margin, 120, 48));
    }

    public Image Avatar { get; }

    public RankSystem Rank { get; }

    public Text Coins { get; }
}
