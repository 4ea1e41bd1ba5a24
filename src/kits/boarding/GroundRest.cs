namespace PortVarrow.Kits;

/// <summary>
/// Stands a vehicle on the ground under it whenever it is shown, so that it neither drops in nor hangs in the air.
/// </summary>
public sealed class GroundRest : Component
{
    private const float ProbeHeight = 1.2f;
    private const float DeepestDrop = 200;

    /// <summary>Of the vehicle's origin above the ground, in metres.</summary>
    public float Height { get; init; }

    /// <summary>Half the distance between its axles: on a slope or a kerb it rests on the higher of the two.</summary>
    public float HalfLength { get; init; }

    public void Settle()
    {
        float highest = float.NegativeInfinity;
        for (int end = -1; end <= 1; end++)
        {
            var probe = Owner.Position + Owner.Forward.Flat() * HalfLength * end + Vector3.UnitY * ProbeHeight;
            if (Physics.Raycast(probe, -Vector3.UnitY, DeepestDrop, Layers.Ground, out var ground))
            {
                highest = Math.Max(highest, ground.Point.Y);
            }
        }

        if (float.IsFinite(highest)) Owner.Position = Owner.Position with { Y = highest + Height };
        Owner.Get<Rigidbody>()?.Halt();
    }

    protected override void OnEnable() => Settle();
}
