namespace PortVarrow.Engine;

/// <summary>
/// Makes its object a rectangle of the UI, in canvas units with y down. Children are drawn over their parent, later
/// ones on top. The object's local scale and <see cref="Angle"/> act about the rectangle's middle.
/// </summary>
public sealed class UiRect(Place place) : Component
{
    public Place Place { get; set; } = place;

    public Vector2 Offset { get => Place.Offset; set => Place = Place with { Offset = value }; }

    public Vector2 Size { get => Place.Size; set => Place = Place with { Size = value }; }

    /// <summary>Degrees, clockwise.</summary>
    public float Angle { get; set; }

    /// <summary>Nothing below this object shows or is hit outside its rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Stops the pointer, and the keys of buttons under it.</summary>
    public bool Blocks { get; set; }

    /// <summary>The outcome of the last layout.</summary>
    public Arrangement Arranged { get; internal set; }
}
