namespace PortVarrow.Kits;

/// <summary>
/// Finds room for something that is put into the world: a spot where its whole footprint stands clear, and out of the
/// reach of every pickup.
/// </summary>
public static class Placement
{
    // Metres. A footprint is tested from this high above the lowest ground under it, so that kerbs it stands over and the
    // ground itself do not count; but the ground under its rim may rise no higher than under its middle, where it rests,
    // or a kerb beside its wheels would stand in its side. A spot in the air, where a vehicle was left in a jump, is
    // brought down as far as the deepest drop.
    private const float RingSpacing = 1;
    private const float GreatestStep = 0.3f;
    private const float GreatestRise = 0.05f;
    private const float GroundReach = 3;
    private const float DeepestDrop = 200;
    private const float LeastHeight = 0.5f;

    // The corners and the middles of the sides, as shares of the half size: a kerb's corner may poke into a side alone.
    private static readonly Vector3[] Rim =
        [new(-1, 0, -1), new(0, 0, -1), new(1, 0, -1), new(1, 0, 0), new(1, 0, 1), new(0, 0, 1), new(-1, 0, 1), new(-1, 0, 0)];

    /// <summary>Walls, props, vehicles, people and pets.</summary>
    public static readonly LayerMask Obstacles = Layers.Solid | Layers.Characters | LayerMask.Of(Layers.Pets);

    private static readonly Vector3 Standing = new(2 * CharacterMotor.Radius, CharacterMotor.Height, 2 * CharacterMotor.Radius);

    // A pickup is a trigger, which the solid test passes through: whatever is put within its reach would hold it, or take it.
    private static readonly LayerMask Pickups = LayerMask.Of(Layers.Pickups);

    // Emptied after each look, so that it keeps no pickup of a city that a reload has replaced.
    private static readonly List<Collider> Touching = [];

    /// <summary>
    /// The spot nearest to <paramref name="wanted"/>, searching outwards in rings, where the box stands clear on the
    /// ground. Returns false, and the wanted spot, when there is none within <paramref name="farthest"/>.
    /// </summary>
    /// <param name="size">Width, height and length, from the ground up.</param>
    /// <param name="ignoring">Left out of the test, with all below it: what is being placed, or who will board it.</param>
    public static bool TryFindClear(
        Vector3 wanted, Vector3 size, Quaternion rotation, float farthest, out Vector3 spot, SceneObject? ignoring = null)
    {
        for (float distance = 0; distance <= farthest; distance += RingSpacing)
        {
            int points = Math.Max(1, (int)MathF.Ceiling(MathF.Tau * distance / RingSpacing));
            for (int i = 0; i < points; i++)
            {
                var candidate = wanted + Rotations.Direction(i * 360f / points) * distance;
                if (IsClear(candidate, size, rotation, ignoring, out spot)) return true;
            }
        }

        spot = wanted;
        return false;
    }

    /// <summary>Whether the box stands clear at the spot, which is brought down or up to the ground under it.</summary>
    public static bool IsClear(Vector3 spot, Vector3 size, Quaternion rotation, SceneObject? ignoring, out Vector3 onGround) =>
        IsClearOf(Obstacles, spot, size, rotation, ignoring, out onGround) && !ReachesPickup(onGround, size, rotation, ignoring);

    /// <summary>Whether a person put down at the spot stands clear of the <see cref="Obstacles"/>, as of a car at the kerb.</summary>
    public static bool HasRoomToStand(Vector3 spot) => IsClearOf(Obstacles, spot, Standing, Quaternion.Identity, null, out _);

    /// <summary>As <see cref="IsClear"/>, but of the solids on <paramref name="layers"/> alone, pickups or none.</summary>
    public static bool IsClearOf(
        LayerMask layers, Vector3 spot, Vector3 size, Quaternion rotation, SceneObject? ignoring, out Vector3 onGround)
    {
        onGround = GroundUnder(spot, ignoring) ?? spot;
        // What stands on a crest, the lip of a ramp or a low wall, rests on the ground under its ends, lower than its middle.
        float lowest = onGround.Y, highest = onGround.Y;
        foreach (var share in Rim)
        {
            if (GroundUnder(spot + Vector3.Transform(share * size / 2, rotation).Flat(), ignoring) is not { } under) continue;
            (lowest, highest) = (Math.Min(lowest, under.Y), Math.Max(highest, under.Y));
        }

        if (highest > onGround.Y + GreatestRise) return false;
        var (middle, box) = Footprint(onGround, size, onGround.Y - lowest);
        return !Physics.CheckBox(middle, box, rotation, layers, ignoring);
    }

    /// <summary>Whether the box, standing on the ground at <paramref name="onGround"/>, is within a live pickup's reach.</summary>
    public static bool ReachesPickup(Vector3 onGround, Vector3 size, Quaternion rotation, SceneObject? ignoring = null)
    {
        var (middle, box) = Footprint(onGround, size);
        return MeetsPickup(middle, box, rotation, ignoring);
    }

    /// <param name="sunk">Metres by which the lowest ground under the footprint lies below <paramref name="onGround"/>.</param>
    private static (Vector3 Middle, Vector3 Box) Footprint(Vector3 onGround, Vector3 size, float sunk = 0)
    {
        float top = Math.Max(size.Y, GreatestStep + LeastHeight);
        float bottom = GreatestStep - sunk;
        return (onGround + Vector3.UnitY * (bottom + top) / 2, size with { Y = top - bottom });
    }

    // What is being placed is no ground of its own, as a ramp's slope is not for its run-up.
    private static Vector3? GroundUnder(Vector3 spot, SceneObject? ignoring) =>
        Physics.Raycast(spot + Vector3.UnitY * GroundReach, -Vector3.UnitY, GroundReach + DeepestDrop, Layers.Ground, out var ground, ignoring)
            ? ground.Point
            : null;

    private static bool MeetsPickup(Vector3 middle, Vector3 box, Quaternion rotation, SceneObject? ignoring)
    {
        bool met = false;
        foreach (var pickup in Physics.OverlapBox(middle, box, rotation, Pickups, Touching))
        {
            met |= pickup.IsLive && (ignoring == null || !pickup.Owner.IsWithin(ignoring));
        }

        Touching.Clear();
        return met;
    }
}
