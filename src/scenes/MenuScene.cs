/*
 * Puts the main menu together in three passes. The pages are constructed first, MainMenu is then
 * filled with the panels, texts and buttons they expose, and last each page binds its controls to
 * that menu. A page therefore can't reach the menu in its constructor, and whatever MainMenu shows
 * must already exist when it is created.
 */
using PortVarrow.Gameplay;
using PortVarrow.Gameplay.Talven;

namespace PortVarrow.Scenes;

/// <summary>The main menu. Its pages are laid out first; then the components are made of them, and the buttons bound.</summary>
public static class MenuScene
{
    public static void Build(Scene scene)
    {
        MusicSetup.AddTo(scene, playTheme: true);
        scene.Add("TimeManagement").Add(new TimeManagement());

        var screen = scene.Screen("Menu", Depths.Screen);
        AddBackdrops(screen);
        var front = new TitlePage(screen);
        var modes = new ModePage(screen);
        var characters = new CharacterPage(screen);
        var avatars = new AvatarPage(screen);
        var calendar = new CalendarPage(screen);
        var status = new StatusBar(screen);
        var dialogs = new MenuDialogs(screen);

        var menu = screen.Add(new MainMenu
        {
            CoinsText = status.Coins,
            ModeSelectionPanel = modes.Panel,
            CharaterSelectionPanel = characters.Panel,
            CoomingSoon_Panel = dialogs.ComingSoon,
            ExitGame_Panel = dialogs.Exit,
            AvatarSelectionPanel = avatars.Panel,
            Yelbrin_OutlineImageGameobject = characters.YelbrinOutline,
            Dravosk_OutlineImageGameobject = characters.DravoskOutline,
            CharacterSelection_PlayBtn = characters.Start.Owner,
            watchAdImg = characters.Lock.Owner,
            SoundOnBtn = front.SoundOn.Owner,
            SoundOffBtn = front.SoundOff.Owner,
            PrivacyPolicyAddress = Links.PrivacyPolicy,
            StorePageAddress = Links.StorePage,
        });

        modes.Bind(menu);
        characters.Bind(menu);
        dialogs.Bind(menu);
        avatars.Bind(menu, status.Avatar);
        // Must come before the title page is bound, because this call returns the bonus component
        // whose UI object goes into the list of panels passed there.
        var bonus = calendar.Bind(menu, status.Rank);
        front.Bind(menu, bonus, status.Rank, [modes.Panel, characters.Panel, avatars.Panel, bonus.dailyBonusUIObject]);
    }

    private static void AddBackdrops(SceneObject screen)
    {
        var backdrops = screen.Group("Backdrops");
        // Both images start with the same picture, so the menu opens on the sunset whichever of
        // the two is in front when the shuffler begins.
        var (first, second) = (backdrops.Backdrop(Backdrops.Sunset), backdrops.Backdrop(Backdrops.Sunset));
        backdrops.Add(new BgImageShuffler { backgrounds = Backdrops.All, imageA = first, imageB = second, delayBetween = 6 });
    }
}
