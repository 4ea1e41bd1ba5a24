namespace PortVarrow.Kits;

/// <summary>While a figure's animation runs, bends its arms and legs so that hands and feet stay on the given points.</summary>
public sealed class LimbPins : Component
{
    public required Figure Figure { get; init; }

    public SceneObject? RightHand { get; set; }

    public SceneObject? LeftHand { get; set; }

    public SceneObject? RightFoot { get; set; }

    public SceneObject? LeftFoot { get; set; }

    protected override void OnLateFrame()
    {
        if (!Figure.Animator.IsLive) return;
        Pin(Bone.RightArm, RightHand, new Vector3(0.7f, -0.5f, -0.5f));
        Pin(Bone.LeftArm, LeftHand, new Vector3(-0.7f, -0.5f, -0.5f));
        Pin(Bone.RightThigh, RightFoot, new Vector3(0.3f, 0.3f, 1));
        Pin(Bone.LeftThigh, LeftFoot, new Vector3(-0.3f, 0.3f, 1));
    }

    /// <param name="bulge">The way the elbow or knee points, in the figure's space.</param>
    private void Pin(Bone first, SceneObject? target, Vector3 bulge)
    {
        if (target == null) return;
        var (upper, lower, end) = (Figure[first], Figure[first + 1], Figure[first + 2]);
        float upperLength = upper.DistanceTo(lower);
        float lowerLength = lower.DistanceTo(end);
        var along = (target.Position - upper.Position).Unit();
        float reach = Math.Clamp(upper.DistanceTo(target), 0.1f, upperLength + lowerLength);

        // The joint lies where the spheres about the limb's two ends meet.
        float toJoint = (reach * reach + upperLength * upperLength - lowerLength * lowerLength) / (2 * reach);
        var outwards = Figure.Owner.ToWorldDirection(bulge);
        outwards = (outwards - along * Vector3.Dot(outwards, along)).Unit();
        float height = MathF.Sqrt(Math.Max(0, upperLength * upperLength - toJoint * toJoint));
        Point(upper, along * toJoint + outwards * height);
        Point(lower, target.Position - lower.Position);
    }

    private static void Point(SceneObject bone, Vector3 direction)
    {
        var (from, to) = (-bone.Up, direction.Unit());
        var turn = new Quaternion(Vector3.Cross(from, to), 1 + Vector3.Dot(from, to));
        if (turn.LengthSquared() > 1e-8f) bone.Rotation = Quaternion.Normalize(turn) * bone.Rotation;
    }
}
