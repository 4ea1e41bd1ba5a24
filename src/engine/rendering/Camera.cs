namespace PortVarrow.Engine;

/// <summary>A perspective view along its object's forward axis. The one enabled last is drawn and listened from.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Live = [];

    public static Camera? Main => Live.Count > 0 ? Live[^1] : null;

    /// <summary>The picture's width over its height; the renderer keeps it up to date.</summary>
    public float Aspect { get; set; } = 16 / 9f;

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.18f;

    /// <summary>The haze closes in before this distance, so that nothing is seen to be cut off.</summary>
    public float FarClip { get; set; } = 500;

    /// <summary>Half the picture's width and height one metre in front of the camera.</summary>
    public Vector2 HalfExtent => new Vector2(Aspect, 1) * MathF.Tan(FieldOfView * Maths.Deg2Rad / 2);

    /// <summary>X and Y run from 0 to 1 across the picture from its bottom left; Z is the depth in metres, negative behind.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Owner.ToLocalDirection(point - Owner.Position);
        var extent = HalfExtent * 2 * (local.Z == 0 ? float.Epsilon : local.Z);
        return new Vector3(0.5f + local.X / extent.X, 0.5f + local.Y / extent.Y, local.Z);
    }

    /// <summary>Whether any of a ball lies inside the picture. What stands in front of it is not considered.</summary>
    public bool Sees(Vector3 centre, float radius = 0)
    {
        var local = Owner.ToLocalDirection(centre - Owner.Position);
        var half = HalfExtent;
        return local.Z > -radius && local.Z < FarClip + radius
            && Math.Abs(local.X) - local.Z * half.X < radius * MathF.Sqrt(1 + half.X * half.X)
            && Math.Abs(local.Y) - local.Z * half.Y < radius * MathF.Sqrt(1 + half.Y * half.Y);
    }

    protected override void OnEnable()
    {
        Live.Add(this);
        Audio.Listener = Owner;
    }

    protected override void OnDisable()
    {
        Live.Remove(this);
        Audio.Listener = Main?.Owner;
    }
}
