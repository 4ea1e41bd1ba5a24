using System.Runtime.InteropServices;

namespace PortVarrow.Engine;

/// <summary>
/// The drawn solids whose bounds meet one box, gathered once so that many lines within it look only at those. Taken again
/// whenever the box or what stands in it may have changed: once a frame for a camera.
/// </summary>
public sealed class DrawnRegion
{
    // Gathering from all that is drawn costs more than the lines, so it is done for a wider box now and then, and each
    // gathering picks from that. Nothing moves further than the margin between two wide gatherings.
    private const float Margin = 25;
    private const float WideSeconds = 0.5f;

    private readonly List<MeshRenderer> _wide = [];
    private readonly List<MeshRenderer> _near = [];
    private Bounds _wideBox = Bounds.Empty;
    private float _wideAt = float.NegativeInfinity;

    public void Gather(Bounds region)
    {
        if (Math.Abs(Clock.RealTime - _wideAt) > WideSeconds || !Holds(_wideBox, region.Min) || !Holds(_wideBox, region.Max))
        {
            (_wideBox, _wideAt) = (new Bounds(region.Min - new Vector3(Margin), region.Max + new Vector3(Margin)), Clock.RealTime);
            Pick(MeshRenderer.All, _wideBox, _wide);
        }

        Pick(CollectionsMarshal.AsSpan(_wide), region, _near);
    }

    /// <summary>As <see cref="DrawnGeometry.Linecast"/>, for a line inside the gathered box.</summary>
    public bool Linecast(Vector3 from, Vector3 to, out DrawnHit hit, SceneObject? besides = null) =>
        DrawnGeometry.Linecast(CollectionsMarshal.AsSpan(_near), from, to, out hit, besides);

    /// <summary>As <see cref="DrawnGeometry.IsCut(Vector3, Quaternion, float, Vector2, out MeshRenderer?, SceneObject?, SceneObject?)"/>.</summary>
    public bool IsCut(Vector3 eye, Quaternion rotation, float nearClip, Vector2 halfExtent, out MeshRenderer? cut, SceneObject? besides = null) =>
        DrawnGeometry.IsCut(CollectionsMarshal.AsSpan(_near), eye, rotation, nearClip, halfExtent, out cut, besides);

    /// <summary>Whether a gathered solid no larger than that half-diagonal has its bounds within that many metres of a point.</summary>
    public bool HasSmallNear(Vector3 point, float within, float largestHalfDiagonal, SceneObject? besides = null)
    {
        foreach (var renderer in _near)
        {
            var box = renderer.WorldBounds;
            if (box.Size.Length() / 2 > largestHalfDiagonal || (besides != null && renderer.Owner.IsWithin(besides))) continue;
            if (Vector3.DistanceSquared(Vector3.Clamp(point, box.Min, box.Max), point) <= within * within) return true;
        }

        return false;
    }

    private static void Pick(ReadOnlySpan<MeshRenderer> from, Bounds region, List<MeshRenderer> into)
    {
        into.Clear();
        foreach (var renderer in from)
        {
            if (!renderer.IsLive || !DrawnGeometry.IsDrawnSolid(renderer)) continue;
            var box = renderer.WorldBounds;
            if (box.Min.X <= region.Max.X && box.Max.X >= region.Min.X && box.Min.Y <= region.Max.Y && box.Max.Y >= region.Min.Y
                && box.Min.Z <= region.Max.Z && box.Max.Z >= region.Min.Z) into.Add(renderer);
        }
    }

    private static bool Holds(Bounds box, Vector3 point) =>
        point.X >= box.Min.X && point.X <= box.Max.X && point.Y >= box.Min.Y && point.Y <= box.Max.Y && point.Z >= box.Min.Z
        && point.Z <= box.Max.Z;
}
