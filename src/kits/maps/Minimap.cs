/*
 * Centres the view on the target each late frame through MapView.Show, which calls back
 * Outwardness to hold goals at the rim and Trim to cut routes to the circle.
 */
namespace PortVarrow.Kits;

/// <summary>The round map that keeps its target in the middle and turns with the camera.</summary>
public sealed class Minimap : MapView
{
    private const float MetresPerUnit = 0.8f;
    private const float RimWidth = 5;

    public SceneObject? Target { get; set; }

    /// <summary>Kept on the rim, to the north.</summary>
    public required UiRect Compass { get; init; }

    protected override Vector2 Size => Owner.Require<UiRect>().Size;

    private float Radius => Size.X / 2;

    protected override void OnLateFrame()
    {
        if (Target == null) return;
        float heading = Camera.Main?.Owner.Forward.Heading() ?? 0;
        Show(Target.Position, heading, MetresPerUnit, Target);
        var north = Rotations.Direction(-heading);
        Compass.Offset = new Vector2(north.X, -north.Z) * (Radius - 1);
    }

    /// <summary>
    /// With a radius of 100 and an inset of 10, a place 180 out gives 2; divided by that, it lands
    /// at 90 and its pin touches the rim.
    /// </summary>
    protected override float Outwardness(Vector2 place, float inset) => place.Length() / (Radius - inset);

    protected override bool Trim(ref Vector2 from, ref Vector2 to)
    {
        float length = Vector2.Distance(from, to);
        if (length == 0) return false;
        var direction = (to - from) / length;
        // How far along the line its point nearest the middle lies; half the chord on either side
        // is inside. With an inner radius of 100, (-200, 60) to (0, 60) has nearest 200 and half
        // chord 80, so it is drawn from 120 along, at (-80, 60).
        float nearest = -Vector2.Dot(from, direction);
        float halfChordSquared = (Radius - RimWidth) * (Radius - RimWidth) - (from + direction * nearest).LengthSquared();
        if (halfChordSquared <= 0) return false;
        float enters = Math.Max(0, nearest - MathF.Sqrt(halfChordSquared));
        float leaves = Math.Min(length, nearest + MathF.Sqrt(halfChordSquared));
        (from, to) = (from + direction * enters, from + direction * leaves);
        return enters < leaves;
    }
}
