namespace PortVarrow.Playtest;

/// <summary>
/// What the player's camera shows, against the faces that are drawn rather than the colliders: whether the eye is inside a
/// thing, and how much of the player (or of his vehicle) drawn things hide.
/// </summary>
internal static class CameraView
{
    // On foot, nine joints from the neck to the ankles; they lie inside the figure whatever it does.
    private static readonly Bone[] Joints =
    [
        Bone.Head, Bone.Chest, Bone.Hips, Bone.LeftForearm, Bone.RightForearm, Bone.LeftShin, Bone.RightShin, Bone.LeftFoot,
        Bone.RightFoot,
    ];

    // In a vehicle, the middle of its body's drawn bounds and the eight corners of a box half their size round it.
    private const float CornerShare = 0.25f;

    // A part thinner than this share of its span, such as a rotor's blades, reaches far out of the body: it is left out.
    private const float Slender = 0.05f;

    // A line that meets a face this close to the point it looks for has reached the point's own surface.
    private const float ReachedWithin = 0.02f;

    // A bar of a railing or a thin post hides a sliver: a point counts as hidden only where the points this many metres to
    // either side of it, and above and below it, are hidden too.
    private const float Breadth = 0.15f;

    /// <param name="Inside">What the eye is in, or what the near plane cuts; null when it is clear.</param>
    /// <param name="Hidden">The share, 0 to 1, of the nine points that drawn things hide from the eye.</param>
    public readonly record struct Reading(MeshRenderer? Inside, float Hidden);

    // Further away, the camera has yet to catch up with a player who was put somewhere else; the watchdog minds that.
    private const float FarthestFollow = 60;

    /// <summary>
    /// The main camera while it follows the player; null while it shows a map, a cut-scene or another scene, and while
    /// something opaque over the whole window (the full map) hides the world.
    /// </summary>
    public static Camera? PlayerCamera =>
        GameManager.Instance is { } game && Avatar.Body is { } body && Camera.Main == game.MainCamera && game.BrainCamera.Override == null
        && game.BrainCamera.Active is { } active && game.VirtualCameras.Contains(active)
        && game.MainCamera.Owner.DistanceTo(body) <= FarthestFollow && !Covering.HidesTheWorld()
            ? game.MainCamera
            : null;

    public static Reading? Read()
    {
        if (PlayerCamera is not { } camera) return null;
        var eye = camera.Owner.Position;
        var player = GameManager.Instance!.Player;
        var vehicle = Avatar.Vehicle ?? Boarded(player);

        // His vehicle's body counts, and so does his own figure, on foot or posed on it as its rider: from inside his head the
        // picture is the inside of his hair. They are looked at last, so that whatever else the eye is in is named first.
        _ = DrawnGeometry.IsCut(camera, out var inside, player) || DrawnGeometry.Encloses(eye, out inside, player)
            || DrawnGeometry.IsCut(camera, out inside, player, vehicle, withFigures: true)
            || DrawnGeometry.Encloses(eye, out inside, player, vehicle, withFigures: true)
            || DrawnGeometry.IsCut(camera, out inside, vehicle, withFigures: true)
            || DrawnGeometry.Encloses(eye, out inside, vehicle, withFigures: true);

        return new Reading(inside, Hidden(eye, player, vehicle));
    }

    /// <summary>The share of the nine points on the player, or on his vehicle, that drawn things hide from the eye.</summary>
    public static float Hidden(Vector3 eye, SceneObject player, SceneObject? vehicle)
    {
        Span<Vector3> points = stackalloc Vector3[Joints.Length];
        if (vehicle == null) OnFigure(player, points);
        else OnVehicle(vehicle, points);

        int hidden = 0;
        var body = vehicle ?? player;
        foreach (var point in points)
        {
            if (!IsHidden(eye, point, body, player)) continue;
            var along = Vector3.Normalize(point - eye);
            var side = Vector3.Cross(Vector3.UnitY, along);
            side = (side.LengthSquared() < 1e-6f ? Vector3.UnitX : Vector3.Normalize(side)) * Breadth;
            var up = Vector3.Cross(along, side);
            if (IsHidden(eye, point + side, body, player) && IsHidden(eye, point - side, body, player)
                && IsHidden(eye, point + up, body, player) && IsHidden(eye, point - up, body, player)) hidden++;
        }

        return (float)hidden / points.Length;
    }

    private static bool IsHidden(Vector3 eye, Vector3 point, SceneObject body, SceneObject player) =>
        DrawnGeometry.Linecast(eye, point, out var hit, body, player, withFigures: true)
        && hit.Distance < Vector3.Distance(eye, point) - ReachedWithin;

    // While he climbs into a kit vehicle, or out of it, he is inside it but not yet its driver.
    private static SceneObject? Boarded(SceneObject player) =>
        player.Get<DriveVehicle>() is { } entry
        && (entry.playerCarStatus != PlayerCarStatus.Idle || entry.playerBikeStatus != PlayerBikeStatus.Idle)
            ? entry.FollowlookAtTarget
            : null;

    private static void OnFigure(SceneObject player, Span<Vector3> points)
    {
        var figure = player.Require<Figure>();
        for (int i = 0; i < Joints.Length; i++) points[i] = figure[Joints[i]].Position;
    }

    private static void OnVehicle(SceneObject vehicle, Span<Vector3> points)
    {
        // The body is all that is drawn solid of it together: a tank's hull, turret and tracks, of which the tracks have the most
        // faces. Its rider, and what he holds, are left out.
        var bounds = Bounds.Empty;
        foreach (var renderer in vehicle.GetAllInChildren<MeshRenderer>())
        {
            if (!renderer.IsLive || !renderer.IsSolid || renderer is SkinnedMeshRenderer || renderer.IsHeldByFigure) continue;
            var size = renderer.WorldBounds.Size;
            if (Math.Min(size.X, Math.Min(size.Y, size.Z)) >= Slender * Math.Max(size.X, Math.Max(size.Y, size.Z)))
            {
                bounds = bounds.Including(renderer.WorldBounds);
            }
        }

        if (bounds.IsEmpty) bounds = new Bounds(vehicle.Position, vehicle.Position);

        var (centre, half) = (bounds.Centre, bounds.Size * CornerShare);
        points[0] = centre;
        for (int i = 0; i < 8; i++)
        {
            points[i + 1] = centre + half * new Vector3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1);
        }
    }
}
