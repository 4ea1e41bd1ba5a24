/*
 * Lays out the cheats as paper notes and registers their pages and parts with MobileManager. Build
 * makes the front page and its list first; each call of the local Tab then adds a tile to that
 * page, makes a page for the tab and records that page's list. Only after that are the notes dealt
 * out, each to the list of its own tab. A note is known by its index in CheatNotes.All, which its
 * buttons pass to the manager.
 */
using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>The cheat notes: a front page with five tabs and three notes of its own, and a page for each tab.</summary>
internal static class NotesApp
{
    private const float NoteWidth = 286, NoteSpacing = 7;
    private const float TabHeight = 78;
    /// <summary>
    /// Two rows of tiles end 163 below the content's top (78 + 7 + 78). The notes start at 206,
    /// which leaves room for the heading from 180 to 200.
    /// </summary>
    private const float PowersTop = Handset.ContentTop + 2 * TabHeight + 50;

    /// <summary>
    /// PhoneScene gives these to the manager as the two ends of its animation. The difference in
    /// height, 60, is the room for a note's details.
    /// </summary>
    public static readonly Vector2 ClosedSize = new(NoteWidth, 54), OpenSize = new(NoteWidth, 114);

    /// <summary>
    /// Shared with PhoneTutorials, which rings this tile, so it has to stay the place that the Cars
    /// tile is built with.
    /// </summary>
    public static readonly Place CarsTab = TabPlace(0, 0, 2);

    private static readonly Color PaperInk = Color.Hex(0x2B2416);

    // By tab.
    private static readonly int[] Papers = [0xFFE27A, 0xFFD08A, 0xFFB9C4, 0xB9EBA8, 0xD5C6FF, 0xAEDFFF];

    /// <summary>Where a closed note lies on its tab while none above it is open.</summary>
    public static Place NotePlace(int row) =>
        Place.Top(0, Handset.ContentTop + row * (ClosedSize.Y + NoteSpacing), NoteWidth, ClosedSize.Y);

    public static void Build(Handset handset, MobileManager phone)
    {
        handset.App(nameof(phone.OpenStickyNotesPanel), "Cheats", Icons.Note, Theme.Accent, Handset.NotesIcon, Key.Two)
            .Does(() => phone.OpenStickyNotesPanel(true));
        var front = phone.StickyNotesPanel = handset.Page("Cheats", nameof(phone.OpenStickyNotesPanel),
            () => phone.OpenStickyNotesPanel(false));
        // The powers have no page of their own, so their list is entered here by hand. Tab enters
        // the others.
        var lists = new Dictionary<NotesTab, SceneObject> { [NotesTab.Front] = NoteList(front, PowersTop) };
        front.Label("POWERS", Place.TopRow(PowersTop - 26, 20, Handset.PageMargin + 4), TextStyle.Overline);

        phone.carPanel = Tab(NotesTab.Cars, CarsTab, SideViews.SportsCar, phone.OpenCarsTab);
        phone.bikePanel = Tab(NotesTab.Bikes, TabPlace(1, 0, 2), SideViews.SportBike, phone.OpenBikesTab);
        phone.PlacesPanel = Tab(NotesTab.Places, TabPlace(0, 1, 3), Icons.Pin, phone.OpenPlacesTab);
        phone.heliPanel = Tab(NotesTab.Helicopter, TabPlace(1, 1, 3), SideViews.Helicopter, phone.OpenHeliTab);
        phone.weatherPanel = Tab(NotesTab.Weather, TabPlace(2, 1, 3), Icons.RainCloud, phone.OpenWeatherTab);
        // Must follow the Tab calls: a note whose tab has no list yet would throw on the lookup.
        // The index comes from the whole of CheatNotes.All, not from the tab, and PhoneScene looks
        // cheats up in the same order.
        phone.Notes = [.. CheatNotes.All.Select((note, index) => Note(lists[note.Tab], phone, note, index))];

        SceneObject Tab(NotesTab tab, Place place, Sprite picture, Action open)
        {
            // The tile takes its name from the method passed in, so pass a method group; a lambda
            // would not carry the operation's name.
            var tile = front.Box(open.Method.Name, place, Theme.Raised.Shaded(1.25f), 14).Owner;
            Illustrate(tile, picture, Place.Top(0, 6, 84, 42), Color.Hex(Papers[(int)tab]));
            var label = tile.Label($"{tab}", Place.BottomRow(6, 22), TextStyle.Heading.Centred with { Size = 14 });
            // The operations are bound in order, with the reset of the notes ahead of opening the
            // tab.
            tile.Add(new Button { Label = label }).Does(Handset.Click, phone.ResetStickyNotes, open);

            var page = handset.Page($"{tab}", nameof(phone.AllPanelsBackBtn), phone.AllPanelsBackBtn);
            lists[tab] = NoteList(page, Handset.ContentTop);
            return page;
        }
    }

    private static Place TabPlace(int column, int row, int columns)
    {
        // A pitch is a tile and the gap after it. Adding one gap to the width before dividing
        // makes the last tile end flush with the notes: for two columns the pitch is 146.5 and a
        // tile 139.5, and 146.5 + 139.5 = 286.
        float pitch = (NoteWidth + NoteSpacing) / columns;
        return Place.TopLeft(Handset.PageMargin + column * pitch, Handset.ContentTop + row * (TabHeight + NoteSpacing),
            pitch - NoteSpacing, TabHeight);
    }

    private static SceneObject NoteList(SceneObject page, float top) => page.List("Notes", Place.Fill(0, top, 0, 24), NoteSpacing);

    private static StickyNotes Note(SceneObject list, MobileManager phone, CheatNote note, int index)
    {
        var paper = list.Box(note.Title + " note", Place.Top(0, 0, ClosedSize.X, ClosedSize.Y),
            Color.Hex(Papers[(int)note.Tab]), 8);
        paper.BottomTint = Color.White.Shaded(0.93f);

        var head = paper.Owner.Group(nameof(phone.SelectStickyNote), Place.TopRow(0, ClosedSize.Y));
        var mount = head.Box("Mount", Place.Left(6, 0, 76, 42), Theme.Raised.Shaded(1.25f), 6).Owner;
        Illustrate(mount, note.Picture, Place.Centre(0, 0, 70, 36), paper.Color);
        var title = head.Label(note.Title, Place.Fill(94, 0, 36, 0), TextStyle.Heading with { Size = 18, Color = PaperInk });
        head.Add(new Button { Label = title }).Does(Handset.Click, () => phone.SelectStickyNote(index));

        // Begins where the closed note ends, at 54, and reaches to 114, so it fits only once the
        // paper has grown to its open size.
        var details = paper.Owner.Group("Details", Place.TopRow(ClosedSize.Y, OpenSize.Y - ClosedSize.Y)).Hidden();
        details.Box("Fold", Place.TopRow(0, 1, 8), PaperInk.WithAlpha(0.2f));
        details.Label(note.Number, Place.Left(16, 0, 120, 44), TextStyle.Title with { Color = PaperInk });
        details.Button(nameof(phone.DialStickyNote), "Dial", Place.Right(10, 0, 120, 42), ButtonKind.Video)
            .Does(Handset.Click, () => phone.DialStickyNote(index));
        return new StickyNotes
        {
            CheatCodeNum = note.Number,
            Parent = paper.Owner.Rect(),
            DropArrow = head.Picture(Icons.Down, Place.Right(14, 0, 16, 16), PaperInk),
            DetailsObject = details,
        };
    }

    /// <summary>A side view keeps its own colours; a square icon is tinted and drawn a little smaller.</summary>
    private static void Illustrate(SceneObject parent, Sprite picture, Place place, Color tint)
    {
        // The shape alone decides: a side view drawn on a square sprite would be tinted like an
        // icon. A null tint makes Picture use white.
        bool isIcon = picture.Size.X == picture.Size.Y;
        parent.Group("Frame", place).Picture(picture, Place.Fill(isIcon ? 4 : 0), isIcon ? tint : null);
    }
}
