/*
 * Lays out the menu's first page in two steps. The constructor makes the title and the two sound
 * buttons, which need nothing but the screen and the current volume. Bind then adds the fade
 * group, the column of entries and the links, and connects them to the menu, the daily bonus and
 * the rank. It builds new objects on each call, so it should run once.
 */
using PortVarrow.Gameplay;
using PortVarrow.Gameplay.Talven;

namespace PortVarrow.Scenes;

/// <summary>The menu's front page: the title, the column of buttons, the sound switch and the links.</summary>
internal sealed class TitlePage
{
    private const float ColumnWidth = 300;
    private const float ColumnMargin = 48;
    private const float VideoRankPoints = 30;

    private readonly SceneObject _page;

    public TitlePage(SceneObject screen)
    {
        _page = screen.Group("FrontPage");
        var title = _page.Group("Title", Place.Left(64, -124, 560, 260));
        title.Label("PORT", Place.TopRow(0, 100), TextStyle.Display with { Size = 80, Color = Theme.Accent, Shadow = true });
        title.Label("VARROW", Place.TopRow(72, 140), TextStyle.Display with { Size = 112, Shadow = true });
        title.Label("TAKE THE WHEEL  ·  TAKE THE CITY", Place.TopRow(208, 28, 4), TextStyle.Heading with { Shadow = true });

        // The mute outlasts the scene, so the switch starts as the sound is.
        var place = Place.TopRight(80, Theme.Margin, 48, 48);
        // The names tell what a press does and the icons what the state is: SoundOn carries the
        // muted icon and turns the sound on. Both share one place, so one of them has to be
        // hidden.
        SoundOn = _page.IconButton(nameof(MainMenu.SetAudio), Icons.SoundOff, place);
        SoundOff = _page.IconButton(nameof(MainMenu.SetAudio), Icons.SoundOn, place);
        (Audio.Volume > 0 ? SoundOn : SoundOff).Owner.Hide();
    }

    public Button SoundOn { get; }

    public Button SoundOff { get; }

    public void Bind(MainMenu menu, DailyBonus bonus, RankSystem rank, SceneObject[] otherPages)
    {
        // The inner Add runs first, so the canvas group exists, fully transparent, when FrontPage
        // receives it.
        _page.Add(new FrontPage { Group = _page.Add(new CanvasGroup { Alpha = 0 }), OtherPages = otherPages });
        // The volume goes up before the click sound, which would otherwise be played while muted.
        // Turning the sound off plays no click.
        SoundOn.Does(() => menu.SetAudio(1), menu.BtnClickSound);
        SoundOff.Does(() => menu.SetAudio(0));
        _page.IconButton(nameof(menu.Show_ExitGamePanel), Icons.Power, Place.TopRight(Theme.Margin, Theme.Margin, 48, 48))
            .Does(menu.Show_ExitGamePanel);

        // The panel is 18 wider than the buttons on each side, so it sits at 48 - 18 = 30 from the
        // edge and the buttons keep their margin of 48.
        var column = _page.Box("Buttons", Place.Right(ColumnMargin - 18, 14, ColumnWidth + 36, 376), Theme.Glass,
            Theme.DialogRadius).Owner;
        column.Button(nameof(menu.Play), "Play", Place.Top(0, 18, ColumnWidth, 80), key: Key.Enter, icon: Icons.Play)
            .Does(menu.Play);
        // Switching the calendar on again lets it look for an open claim.
        Entry(column, 0, nameof(bonus.OnBtnClick), "Daily bonus", Icons.Gift)
            .Does(menu.BtnClickSound, bonus.Owner.Show, bonus.OnBtnClick);
        Entry(column, 1, "OpenAvatars", "Avatars", Icons.Bust).Does(menu.BtnClickSound, menu.AvatarSelectionPanel.Show);
        Entry(column, 2, nameof(menu.CharacterSelection), "Restart activities", Icons.Replay).Does(menu.CharacterSelection);
        Entry(column, 3, nameof(menu.WatchVideoToGet500Coins), "Get 500 coins", Icons.Video, ButtonKind.Video)
            .Does(menu.WatchVideoToGet500Coins, () => rank.AddRankPoints(VideoRankPoints));

        Link(2, nameof(menu.RateUs), "Rate us").Does(menu.RateUs);
        Link(1, nameof(menu.MoreGames), "More games").Does(menu.MoreGames);
        Link(0, nameof(menu.PrivacyPolicy), "Privacy").Does(menu.PrivacyPolicy);
    }

    /// <summary>
    /// Play ends at 18 + 80 = 98 and row 0 starts at 112. Rows of 54 every 64 leave gaps of 10; row
    /// 3 runs from 304 to 358, which leaves 18 of the panel's 376 at the bottom. A fifth row needs
    /// a taller panel.
    /// </summary>
    private static Button Entry(
        SceneObject column, int row, string name, string label, Sprite icon, ButtonKind kind = ButtonKind.Plain) =>
        column.Button(name, label, Place.Top(0, 112 + row * 64, ColumnWidth, 54), kind, icon: icon);

    /// <summary>
    /// Counts from the right edge: 0, 1 and 2 give offsets of 30, 156 and 282, so links 120 wide
    /// stand 6 apart.
    /// </summary>
    private Button Link(int fromRight, string name, string label) =>
        _page.Button(name, label, Place.BottomRight(30 + fromRight * 126, Theme.Margin, 120, 36), ButtonKind.Plain);
}
