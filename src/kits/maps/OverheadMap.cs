namespace PortVarrow.Kits;

/// <summary>Fills the window with a map, north up, of the ground below a camera that looks straight down.</summary>
public sealed class OverheadMap : MapView
{
    /// <summary>It is never drawn from, and is kept from straying off the map.</summary>
    public required Camera Camera { get; init; }

    /// <summary>Metres from the camera down to the ground.</summary>
    public required float Altitude { get; init; }

    public required Func<SceneObject?> Player { get; init; }

    public float MetresPerUnit => 2 * Altitude * Camera.HalfExtent.Y / Canvas.ReferenceSize.Y;

    protected override Vector2 Size => Ui.WindowSize / Ui.Scale;

    protected override void OnLateFrame()
    {
        Camera.Owner.Position = Area.Clamp(Camera.Owner.Position);
        Show(Camera.Owner.Position, heading: 0, MetresPerUnit, Player());
    }

    protected override float Outwardness(Vector2 place, float inset) =>
        Math.Max(Math.Abs(place.X) / (Size.X / 2 - inset), Math.Abs(place.Y) / (Size.Y / 2 - inset));
}
