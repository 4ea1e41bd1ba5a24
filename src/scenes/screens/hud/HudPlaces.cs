namespace PortVarrow.Scenes;

/// <summary>
/// Who gets which part of the screen in play. The top centre is left to the banner ad, and the bottom right,
/// 400 by 210, to the control set in use. The medium rectangle ad may take the bottom left, 312 by 262, for a while: it
/// hides the minimap whole, and the stick stands clear of it.
/// </summary>
public static class HudPlaces
{
    private const float Edge = Theme.Margin;
    private const float SideButtonSize = 52;

    public static readonly Place Instructions = Place.TopLeft(Edge, Edge, 350, 104);
    public static readonly Place Counter = Place.TopLeft(Edge, 138, 132, 44);
    /// <summary>Below the objective and the counter while they show; see <see cref="StandsBelow"/>.</summary>
    public static readonly Place Offers = Place.TopLeft(Edge, Edge, 350, 0);

    /// <summary>Between the counter and the offers below it.</summary>
    public const float OffersGap = 14;

    /// <summary>Between one offer and the next.</summary>
    public const float OffersSpacing = 8;

    /// <summary>How far above the bottom of the screen the offers end at the lowest: as far above the minimap as they stand apart.</summary>
    public static float OffersBottom => -Minimap.Offset.Y + Minimap.Size.Y + OffersSpacing;

    public static readonly Place Countdown = Place.Top(0, 70, 136, 42);
    public static readonly Place EscortHealth = Place.Top(0, 70, 260, 42);
    public static readonly Place BustedMeter = Place.Top(0, 120, 300, 36);

    /// <summary>Messages that show for a moment.</summary>
    public static readonly Place Banner = Place.Top(0, 170, 500, 84);

    public static readonly Place Pause = Place.TopRight(Edge + 4, Edge - 2, 44, 44);
    public static readonly Place Coins = Place.TopRight(Edge + 60, Edge, 150, 40);
    public static readonly Place Health = Place.TopRight(Edge + 60, 70, 150, 28);
    public static readonly Place Stars = Place.TopRight(Edge + 60, 104, 150, 30);

    public static readonly Place Phone = SideButton(0);
    public static readonly Place Map = SideButton(1);
    public static readonly Place Inventory = SideButton(2);
    public static readonly Place Radio = SideButton(3);
    public static readonly Place Weapon = Place.TopRight(Edge + 60, Inventory.Offset.Y + 4, 136, 44);

    public static readonly Place Minimap = Place.BottomLeft(Edge, Edge, 180, 180);
    public static readonly Place Stick = Place.BottomLeft(336, Edge, 130, 130);
    public static readonly Place Gauge = Place.BottomRight(Edge, Edge, 160, 90);
    public static readonly Place VehicleButton = Place.BottomRight(Edge, 246, 190, 48);
    public static readonly Place ActionButton = Place.BottomRight(Edge + 200, 246, 190, 48);

    private static Place SideButton(int row) => Place.TopRight(Edge, 130 + row * 70, SideButtonSize, SideButtonSize);
}
