using PortVarrow.Gameplay.Brindak;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>The kinds of marker on the maps, and the guide line. Each shows for as long as its object is active.</summary>
public static class MapMarkers
{
    public static readonly Color Police = Color.Hex(0x2F6BFF);

    /// <summary>A small dot for somebody who moves: <see cref="Police"/>, or <see cref="Theme.Danger"/> for an enemy.</summary>
    public static MapMarker Dot(SceneObject owner, Color colour) => owner.Add(new MapMarker { Colour = colour });

    /// <summary>Something to be found in the city.</summary>
    public static MapMarker Sight(SceneObject owner, Sprite icon, Color colour, string label = "") =>
        owner.Add(new MapMarker { Icon = icon, Colour = colour, Label = label });

    /// <summary>A child with the line of arrows from the player to the target, and that way and its end on the maps.</summary>
    public static ArrowPathManager GuideLine(SceneObject parent, SceneObject? target)
    {
        var owner = parent.Child("GuideLine");
        var line = owner.Add(new LineRenderer { ArrowSpacing = 2.6f, Width = 0.9f, Colour = Color.Hex(0xFF9410) });
        var guide = owner.Add(new ArrowPathManager { Path = line, target = target, offsetSpeed = 1.5f });
        owner.Add(new MapMarker
        {
            Icon = Icons.Pin,
            Colour = Color.Hex(0xF09A14),
            IsGoal = true,
            Subject = () => guide.target,
            Route = guide.Route,
        });
        return guide;
    }

    /// <summary>Each on its landmark, clear of the pickups that lie before it.</summary>
    internal static void MarkPlaces(SceneObject parent)
    {
        Mark(Places.Home.Offset(0, -20), "Home", Icons.Home, Theme.Good);
        Mark(Places.Park.Offset(0, 18), "Park", Icons.Tree, Color.Hex(0x2F7D45));
        Mark(Places.Airport.Offset(-72, -14), "Airport", Icons.Aeroplane, Color.Hex(0x7A5CD6));
        Mark(Places.SeaPort.Offset(0, 30), "Sea Port", Icons.Anchor, Color.Hex(0x1F94B0));
        Mark(Places.Bank.Offset(0, -30), "Bank", Icons.Columns, Color.Hex(0xB8862B));
        Mark(Places.Downtown.Offset(0, 36), "Downtown", Icons.Towers, Theme.Raised);
        Mark(Places.PoliceStation.Offset(0, -20), "Police", Icons.Star, Police);
        Mark(Places.MarketSquare.Offset(0, 34), "Old Town", Icons.Clock, Color.Hex(0xB8604C));

        void Mark(Spot spot, string name, Sprite icon, Color colour) =>
            Sight(parent.Child($"{name} marker", spot.Position), icon, colour, name);
    }
}
