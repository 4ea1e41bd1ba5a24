namespace PortVarrow.Desktop;

/// <summary>What a frame is drawn from: the camera's pose and lens, and the air it looks through.</summary>
internal sealed class Viewpoint
{
    private const float ClimateRate = 1.2f;

    // Metres that the haze draws back for each metre that the eye is raised, so that the ground can be seen from the air.
    private const float ReachPerHeight = 2;

    // The library's projections give depths from 0 to 1; OpenGL wants -1 to 1.
    private static readonly Matrix4x4 DepthRemap = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    private readonly Plane[] _planes = new Plane[5];
    private float _updatedAt;

    public Vector3 Eye { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    public Vector3 Forward { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>The pixels that one metre covers at a distance of one metre.</summary>
    public float PixelsPerMetre { get; private set; }

    public float FarClip { get; private set; }

    public Climate Climate { get; private set; } = Climate.Clear;

    /// <summary>The haze's thickness, before its curve, is depth times X plus Y.</summary>
    public Vector2 HazeRange { get; private set; }

    public void Update(Camera camera, int width, int height)
    {
        Climate = Climate.Lerp(Climate, Atmosphere.Current, Maths.Approach(ClimateRate, Math.Abs(Clock.RealTime - _updatedAt)));
        _updatedAt = Clock.RealTime;
        FarClip = Math.Min(camera.FarClip, Climate.HazeEnd) + Math.Max(0, camera.Owner.Position.Y) * ReachPerHeight;
        float hazeStart = Climate.HazeStart * FarClip / Climate.HazeEnd;
        HazeRange = new Vector2(1, -hazeStart) / (FarClip - hazeStart);

        camera.Aspect = width / (float)height;
        (Eye, Right, Up, Forward) = (camera.Owner.Position, camera.Owner.Right, camera.Owner.Up, camera.Owner.Forward);
        var lens = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            camera.FieldOfView * Maths.Deg2Rad, camera.Aspect, camera.NearClip, FarClip);
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * lens * DepthRemap;

        var half = camera.HalfExtent;
        PixelsPerMetre = height / (2 * half.Y);
        _planes[0] = Through(Eye, Forward * half.X + Right);
        _planes[1] = Through(Eye, Forward * half.X - Right);
        _planes[2] = Through(Eye, Forward * half.Y + Up);
        _planes[3] = Through(Eye, Forward * half.Y - Up);
        _planes[4] = Through(Eye + Forward * FarClip, -Forward);
    }

    /// <summary>Whether any of a box along the axes may be in the picture.</summary>
    public bool Sees(Vector3 centre, Vector3 extents)
    {
        foreach (var plane in _planes)
        {
            if (Plane.DotCoordinate(plane, centre) + Vector3.Dot(Vector3.Abs(plane.Normal), extents) < 0) return false;
        }

        return true;
    }

    /// <summary>How much of a point shows through the haze, 0 to 1.</summary>
    public float Clarity(Vector3 point) => 1 - Maths.Clamp01(Vector3.Dot(point - Eye, Forward) * HazeRange.X + HazeRange.Y);

    private static Plane Through(Vector3 point, Vector3 inwards) => new(inwards, -Vector3.Dot(inwards, point));
}
