/*
 * Builds one small screen per case, runs a single frame and compares the names that Covering.Texts
 * returns with those expected. The constructor starts the App with an empty scene and a temporary
 * data folder, and puts the screen in it that Build fills. Build adds the text first and what may
 * cover it afterwards, since the order of adding decides what is drawn on top. Most cases share
 * the text from Under, and differ in what lies over it and how far.
 */
using PortVarrow.Playtest;
using PortVarrow.Scenes;

namespace PortVarrow.Playthroughs;

/// <summary>What the driver counts as a covered text, on a screen of a few controls at 1280 x 720.</summary>
[Collection("In process")]
public sealed class CoveringTests : IDisposable
{
    private static readonly Place Middle = Place.Centre(0, 0, 200, 40);
    /// <summary>
    /// Centred, so a short text stays in the middle of its rectangle however wide that is.
    /// </summary>
    private static readonly TextStyle Style = TextStyle.Heading.Centred;

    private readonly string _folder = Directory.CreateTempSubdirectory("portvarrow-").FullName;
    private readonly SceneObject _screen;

    public CoveringTests()
    {
        App.Start(new AppSettings { DataFolder = _folder, Seed = 1, SimulatedStart = SimulatedCalendar.DefaultStart },
            [new SceneDefinition("Test", _ => { })]);
        _screen = Scenery.Current.Screen("Screen", 0);
    }

    /// <summary>
    /// A name must match a case in Build letter for letter; one that matches none leaves the screen
    /// empty.
    /// </summary>
    public static TheoryData<string, string[]> Screens() => new()
    {
        { "a text under a button", ["Under"] },
        { "a text under a later text", ["Under"] },
        { "a text across the side of a ring", ["Under"] },
        { "a text across the edge of an opaque panel", ["Under"] },
        { "a button's own label and key", [] },
        { "a text beside a button", [] },
        { "a text inside a ring", [] },
        { "a text under a faded button", [] },
        { "a text under a modal panel", [] },
        { "a text wholly under an opaque panel", [] },
        { "a text wholly under a faint veil", [] },
        { "a text across the edge of a faint veil", ["Under"] },
        { "a wide rectangle whose short text stands clear of a button", [] },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void ReportsTheTextsThatSomethingDrawnLaterCovers(string screen, string[] covered)
    {
        Build(screen);
        App.RunFrame(1 / 60f);
        Assert.Equal(covered, Covering.Texts());
    }

    public void Dispose()
    {
        // The App goes first, as the folder about to be deleted is its data folder.
        App.Stop();
        Directory.Delete(_folder, recursive: true);
    }

    private void Build(string screen)
    {
        switch (screen)
        {
            case "a text under a button":
                Under();
                // Spans x = 0 to 120 over a rectangle from -100 to 100, and so hides the right
                // half of the centred text.
                _screen.Button("Go", "Go", Place.Centre(60, 0, 120, 48));
                break;
            case "a text under a later text":
                Under();
                _screen.Label("Over", Place.Centre(10, 8, 200, 40), Style);
                break;
            case "a text across the side of a ring":
                Under();
                // The ring's left side is at x = 10 and cuts through the text.
                Ring(Place.Centre(70, 0, 120, 80));
                break;
            case "a text across the edge of an opaque panel":
                Under();
                // Spans 0 to 180 down the screen's other axis while the text's rectangle spans -20
                // to 20, so the edge runs through the middle of the letters.
                _screen.Box("Panel", Place.Centre(0, 90, 400, 180), Theme.Panel);
                break;
            case "a button's own label and key":
                _screen.Button("Go", "Go", Middle, key: Key.Enter);
                break;
            case "a text beside a button":
                Under();
                // Begins at x = 140, 40 clear of the text's rectangle.
                _screen.Button("Go", "Go", Place.Centre(200, 0, 120, 48));
                break;
            case "a text inside a ring":
                Under();
                // Reaches 130 to either side and 40 up and down, so its outline passes wholly
                // outside the text.
                Ring(Place.Centre(0, 0, 260, 80));
                break;
            case "a text under a faded button":
                Under();
                // Add returns the CanvasGroup, and Owner leads back to the group's object, so that
                // the button is made inside it and takes on its alpha of 0.
                _screen.Group("Faded").Add(new CanvasGroup { Alpha = 0 }).Owner.Button("Go", "Go", Middle);
                break;
            case "a text under a modal panel":
                Under();
                var modal = _screen.Modal("Modal");
                modal.Label("On top", Place.Top(0, 40, 300, 40), Style);
                modal.Show();
                break;
            case "a text wholly under an opaque panel":
                Under();
                _screen.Box("Panel", Place.Centre(0, 0, 400, 180), Theme.Panel);
                break;
            case "a text wholly under a faint veil":
                Under();
                // Same place and size as the opaque panel above. A text covered evenly is not
                // reported; the next case moves the veil so that its edge crosses the text, and
                // that is.
                _screen.Box("Veil", Place.Centre(0, 0, 400, 180), Theme.Night.WithAlpha(0.55f));
                break;
            case "a text across the edge of a faint veil":
                Under();
                _screen.Box("Veil", Place.Centre(0, 90, 400, 180), Theme.Night.WithAlpha(0.55f));
                break;
            case "a wide rectangle whose short text stands clear of a button":
                _screen.Label("Short", Place.Centre(0, 0, 600, 40), Style);
                // Spans x = 160 to 280, inside the label's rectangle, which reaches 300, but away
                // from the word in its middle: what counts is the drawn text, not its rectangle.
                _screen.Button("Go", "Go", Place.Centre(220, 0, 120, 48));
                break;
        }
    }

    private void Under() => _screen.Label("Under", Middle, Style);

    /// <summary>
    /// With a clear fill only the outline is drawn, so the ring can cover a text with its sides but
    /// not with its inside.
    /// </summary>
    private void Ring(Place place)
    {
        var ring = _screen.Box("Ring", place, Color.Clear, 12);
        (ring.OutlineWidth, ring.OutlineColor) = (3, Theme.Accent);
    }
}
