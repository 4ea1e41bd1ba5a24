/*
 * Holds the table of numbers that the player can find in the phone's notes, each with its title,
 * tab, picture and success message. It is plain data, built once on first use and not changed
 * afterwards. Vehicle shortens the rows whose message follows from the title.
 */
using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>The page of the notes app that a note is on.</summary>
public enum NotesTab { Front, Cars, Bikes, Places, Helicopter, Weather }

/// <param name="Outcome">What the player is told when it has worked.</param>
public sealed record CheatNote(string Number, string Title, NotesTab Tab, Sprite Picture, string Outcome);

/// <summary>
/// A note is tied to its Cheat by position, not by number: 2020 stands at index 7, after the
/// weather notes. Adding, moving or removing a row therefore needs the same change in the enum. The
/// first digit of a number goes with the tab, from 1 for Front and 2 for Cars to 6 for Weather, and
/// numbers must stay distinct and made of digits, as the dial pad has no other keys.
/// </summary>
public static class CheatNotes
{
    /// <summary>In the order of <see cref="Cheat"/>.</summary>
    public static IReadOnlyList<CheatNote> All { get; } =
    [
        new("1010", "Super sprint", NotesTab.Front, Icons.Sprint, "Super sprint for a minute: hold Shift"),
        new("1020", "Kangaroo jump", NotesTab.Front, Icons.Jump, "Kangaroo jump for 30 seconds: press Space"),
        new("1030", "Leave me alone", NotesTab.Front, Icons.PoliceBadge, "Your wanted level drops by two stars"),
        Vehicle("2010", "Limousine", NotesTab.Cars, SideViews.Limousine),
        new("6010", "Rain", NotesTab.Weather, Icons.RainCloud, "A minute of rain"),
        new("6020", "Snow", NotesTab.Weather, Icons.Snowflake, "A minute of snow"),
        new("6030", "Sandstorm", NotesTab.Weather, Icons.Gust, "A sandstorm blows in for a minute"),
        Vehicle("2020", "Luxury car", NotesTab.Cars, SideViews.SportsCar),
        Vehicle("2030", "Monster truck", NotesTab.Cars, SideViews.MonsterTruck),
        Vehicle("2040", "Bus", NotesTab.Cars, SideViews.Bus),
        Vehicle("2050", "Van", NotesTab.Cars, SideViews.Van),
        Vehicle("5010", "Helicopter", NotesTab.Helicopter, SideViews.Helicopter),
        Vehicle("2060", "Buggy", NotesTab.Cars, SideViews.Buggy),
        Vehicle("2070", "SUV", NotesTab.Cars, SideViews.Suv),
        Vehicle("3010", "Sport bike", NotesTab.Bikes, SideViews.SportBike),
        Vehicle("3020", "Cruiser", NotesTab.Bikes, SideViews.Cruiser),
        Vehicle("3030", "Dirt bike", NotesTab.Bikes, SideViews.DirtBike),
        new("4010", "Home", NotesTab.Places, Icons.Home, "Welcome home"),
        new("4020", "Park", NotesTab.Places, Icons.Tree, "Welcome to the park"),
        new("4030", "Airport", NotesTab.Places, Icons.Aeroplane, "Welcome to the airport"),
    ];

    /// <summary>
    /// The title doubles as the start of the message, so "Bus" gives "Bus delivered".
    /// </summary>
    private static CheatNote Vehicle(string number, string title, NotesTab tab, Sprite picture) =>
        new(number, title, tab, picture, $"{title} delivered");
}
