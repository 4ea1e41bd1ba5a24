using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>Where a character's cheat vehicles appear: the nearest level, empty ground, in view if there is any.</summary>
public sealed class VehicleSpawnPoint : Component
{
    // Metres.
    private const float RingSpacing = 2.5f;
    private const float FarthestRing = 80;
    private const float Elbowroom = 0.9f;
    private const float GreatestStep = 0.3f;
    private const float EyeHeight = 1.6f;
    private const float FarthestShore = 400;

    /// <summary>Metres a second. Above it nothing is put ahead of the character, who would drive straight into it.</summary>
    private const float WalkingPace = 3;

    /// <summary>Degrees from the line of sight. The last sweep leaves out nothing.</summary>
    private static readonly (float Reach, float[] Bearings)[] Sweeps =
    [
        (16, [20, -20, 0, 40, -40]),
        (FarthestRing, [0, 30, -30, 60, -60, 90, -90, 120, -120, 150, -150, 180]),
    ];

    private Vector3 _lastPosition;
    private Vector3 _velocity;

    public required SceneObject Character { get; init; }

    /// <param name="size">The vehicle's width, height and length.</param>
    public void MoveToFreeGround(Vector3 size)
    {
        // From a helicopter or a ramp, the search starts on the ground below.
        var centre = Navigation.TryFindNearest(Character.Position, FarthestShore, out var ground) ? ground : Character.Position;
        float view = (Camera.Main?.Owner ?? Character).Yaw;
        var room = size + new Vector3(2 * Elbowroom, 0, 2 * Elbowroom);

        // The streets follow the axes, so a heading along one leaves a way to drive off.
        float along = MathF.Round(view / 90) * 90;
        foreach (var spot in Spots(centre, view, nearest: room.Z / 2 + RingSpacing))
        {
            if (Vector3.Dot((spot - centre).Unit(), _velocity) > WalkingPace) continue;
            if (TryStand(spot, along, room, centre) || TryStand(spot, along + 90, room, centre)) return;
        }

        // Nowhere in sight: the nearest clear ground to the spot ahead, wherever it is.
        var rotation = Rotations.FromYaw(along);
        Placement.TryFindClear(centre + Rotations.Direction(view) * room.Z, room, rotation, FarthestRing, out var clear);
        Owner.SetPose(clear, rotation);
    }

    protected override void OnPhysicsStep()
    {
        _velocity = (Character.Position - _lastPosition).Flat() / Clock.PhysicsStep;
        _lastPosition = Character.Position;
    }

    private static IEnumerable<Vector3> Spots(Vector3 centre, float view, float nearest)
    {
        foreach (var (reach, bearings) in Sweeps)
        {
            for (float distance = nearest; distance <= reach; distance += RingSpacing)
            {
                foreach (float bearing in bearings) yield return centre + Rotations.Direction(view + bearing) * distance;
            }
        }
    }

    private static float? GroundHeight(Vector3 point) =>
        Physics.Raycast(point + Vector3.UnitY * EyeHeight, -Vector3.UnitY, 2 * EyeHeight, Layers.Ground, out var hit)
            ? hit.Point.Y
            : null;

    private bool TryStand(Vector3 spot, float heading, Vector3 room, Vector3 from)
    {
        if (GroundHeight(spot) is not { } height) return false;
        spot.Y = height;
        var rotation = Rotations.FromYaw(heading);
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(1, 0, 1), new(1, 0, -1), new(-1, 0, 1), new(-1, 0, -1)])
        {
            float? under = GroundHeight(spot + Vector3.Transform(corner * room / 2, rotation));
            if (under == null || Math.Abs(under.Value - height) > GreatestStep) return false;
        }

        var eye = Vector3.UnitY * EyeHeight;
        if (Physics.Linecast(from + eye, spot + eye, Layers.Ground, out _)) return false;
        if (!Placement.IsClear(spot, room, rotation, null, out _)) return false;

        Owner.SetPose(spot, rotation);
        return true;
    }
}
