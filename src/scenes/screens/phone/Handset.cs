/*
 * Builds the phone that the apps are put into. The constructor makes the modal panel, the case
 * with its slide-in and, on the screen, the home menu, an empty group for pages and the status
 * bar. Apps then call App for an icon and Page for a hidden page, as the dial app does. Bind
 * connects the closing controls to the MobileManager. Which page is open is not tracked here: a
 * page's back button only runs the action it was given.
 */
using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>The phone's case, status bar and home menu, and the frame that each of its pages starts from.</summary>
internal sealed class Handset
{
    public const float PageMargin = 12;

    /// <summary>A page's content starts this far down the screen.</summary>
    public const float ContentTop = 92;

    private const float Bezel = 10;
    private const float ScreenRadius = 36;
    private const float SlideDistance = 60;

    /// <summary>The case in the window, and the screen in the case.</summary>
    public static readonly Place CasePlace = Place.Right(96, 0, 330, 660), ScreenPlace = Place.Fill(Bezel);

    /// <summary>
    /// Three icons side by side in the dock, at -92, 0 and 92 from the middle.
    /// </summary>
    public static readonly Place MessagesIcon = AppPlace(-1), NotesIcon = AppPlace(0), DialIcon = AppPlace(1);

    private readonly SceneObject _case;
    private readonly SceneObject _pages;

    public Handset(SceneObject parent)
    {
        Panel = parent.Modal("MobilePanel", Theme.Scrim.WithAlpha(0.3f));
        _case = Case(Panel);
        var screen = _case.Group("Screen", ScreenPlace);
        Home = screen.Group("Home");
        var wallpaper = Home.Picture(Wallpaper, Place.Fill());
        (wallpaper.Fit, wallpaper.CornerRadius) = (ImageFit.Cover, ScreenRadius);
        HomeClock = Home.Label("", Place.TopRow(92, 90), TextStyle.Display.Centred with { Size = 70 });
        Home.Label("Port Varrow", Place.TopRow(74, 26), TextStyle.Body.Centred with { Color = Theme.Text });
        Home.Box("Dock", Place.BottomRow(30, 122, PageMargin), Theme.Panel, 26);
        // Later siblings lie over earlier ones, so this group has to come after Home, which pages
        // cover, and before the clock, camera and battery, which stay visible on top of any page.
        _pages = screen.Group("Pages");

        StatusClock = screen.Label("", Place.TopLeft(30, 11, 60, 22), TextStyle.Heading with { Size = 14 });
        screen.Box("Camera", Place.Top(0, 10, 88, 24), Color.Black, Widgets.Round);
        screen.Picture(Icons.Reception, Place.TopRight(56, 14, 15, 15));
        screen.Picture(Icons.Battery, Place.TopRight(26, 10, 23, 23));
        screen.Box("HomeBar", Place.Bottom(0, 9, 110, 4), Theme.Text.WithAlpha(0.7f), Widgets.Round);
    }

    public SceneObject Panel { get; }

    public SceneObject Home { get; }

    public Text StatusClock { get; }

    public Text HomeClock { get; }

    /// <summary>
    /// 310 x 640 is the case of 330 x 660 less the bezel of 10 on each side, so a change to either
    /// size belongs here too.
    /// </summary>
    private static Sprite Wallpaper { get; } = new(310, 640, p => p.At(-490, 0, 640 / 720f).Draw(Backdrops.Sunset));

    /// <summary>
    /// Silent when there is no music manager, so the buttons work without one.
    /// </summary>
    public static void Click() => BGMusicManager.Instance?.PlayButtonSound();

    /// <summary>A hidden red "1" on a corner.</summary>
    public static SceneObject UnreadBadge(SceneObject parent)
    {
        var badge = parent.Box("Unread", Place.TopRight(-6, -6, 24, 24), Theme.Danger, Widgets.Round).Owner.Hidden().PopsIn();
        badge.Label("1", Place.Fill(), TextStyle.Heading.Centred with { Size = 14 });
        return badge;
    }

    /// <summary>
    /// Separate from the constructor because the closing controls need the manager. It adds
    /// buttons, so it should be called once.
    /// </summary>
    public void Bind(MobileManager phone)
    {
        Panel.WhenShown(() => BGMusicManager.Instance?.PlaySingleSoundLowSfx(Sounds.Whoosh, 1));
        // Kept in a variable because the Escape button on the home menu raises this button's
        // Clicked, and so runs the same sound and the same closing call.
        var close = _case.IconButton(nameof(phone.CloseMobilePanel), Icons.Close, Place.TopRight(-72, 100, 52, 52), Key.P)
            .Does(Click, () => phone.CloseMobilePanel(true));

        // With no page to go back from, Escape puts the phone away too.
        Home.Group(nameof(phone.CloseMobilePanel), Place.Bottom(0, 0, 140, 24)).Add(new Button { Shortcut = Key.Escape })
            .Does(close.Clicked.Raise);
    }

    /// <summary>An app's icon on the home menu.</summary>
    public Button App(string name, string label, Sprite icon, Color colour, Place place, Key key)
    {
        // The name is that of the operation the icon runs. Only the click sound is attached here;
        // the caller chains its own action onto the returned button.
        var face = Home.Box(name, place, colour, 17);
        face.BottomTint = Color.White.Shaded(0.78f);
        face.Owner.Picture(icon, Place.Fill(16));
        face.Owner.KeyCap(key, Place.TopLeft(-6, -6, 0, 0));
        // The negative offset hangs the label below the icon. Icons start 68 above the screen's
        // bottom, so labels run from 42 to 62, inside the dock, which begins at 30.
        var text = face.Owner.Label(label, Place.Bottom(0, -26, 90, 20), TextStyle.Caption.Centred with { Color = Theme.Text });
        return face.Owner.Add(new Button { Label = text, Shortcut = key }).Does(Click);
    }

    /// <summary>A hidden page with a title, and a back button named after the operation it runs.</summary>
    public SceneObject Page(string title, string backName, Action back)
    {
        // Fills the whole screen with an opaque-looking panel colour, so the page's own content
        // should start at ContentTop, below the status bar and the title.
        var page = _pages.Box(title, Place.Fill(), Theme.Panel, ScreenRadius).Owner.Hidden();
        page.Label(title, Place.TopRow(42, 38, 60), TextStyle.Heading.Centred with { Size = 22 });
        var button = page.IconButton(backName, Icons.Left, Place.TopLeft(PageMargin, 42, 38, 38)).Does(Click, back);
        (button.Shortcut, button.Owner.Require<Image>().Color) = (Key.Escape, Theme.Raised);
        // Placed outside the back button, to its right, which is part of why the title keeps 60
        // free at its sides.
        button.Owner.KeyCap(Key.Escape, Place.Right(-36, 0, 0, 0));
        return page;
    }

    private static Place AppPlace(int column) => Place.Bottom(column * 92, 68, 66, 66);

    /// <summary>
    /// Returns the holder, not the shell, so that side keys, shell and screen slide as one.
    /// </summary>
    private static SceneObject Case(SceneObject panel)
    {
        var metal = Color.Hex(0x7D879B);
        var holder = panel.Group("Case", CasePlace);
        // The side keys are 6 wide and stick out by 3; they are made before the shell, which
        // covers their inner half.
        holder.Box("Volume", Place.TopLeft(-3, 150, 6, 96), metal, 3);
        holder.Box("Power", Place.TopRight(-3, 190, 6, 70), metal, 3);
        // The outer radius is the screen's 36 plus the bezel's 10, which keeps the rim equally
        // wide round the corners.
        var shell = holder.Box("Shell", Place.Fill(), Color.Hex(0x06080D), ScreenRadius + Bezel);
        (shell.OutlineWidth, shell.OutlineColor, shell.Shadow) = (2.5f, metal, 28);
        var rect = holder.Rect();
        // Plays each time the case is enabled. The offset is worked out from CasePlace, not from
        // where the case is, so repeated openings don't add up: it starts 60 low at t = 0, is 30
        // low at 0.5 and ends exactly in place at 1.
        return holder.Add(new TweenAnimation
        {
            Duration = 0.2f,
            InRealTime = true,
            PlayOnEnable = true,
            Apply = t => rect.Offset = CasePlace.Offset + Vector2.UnitY * SlideDistance * (1 - t),
        }).Owner;
    }
}
