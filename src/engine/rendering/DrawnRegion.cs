using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace PortVarrow.Engine;

/// <summary>
/// The drawn solids whose bounds meet one box, gathered once so that many lines within it look only at those. Taken again
/// whenever the box or what stands in it may have changed: once a frame for a camera.
/// </summary>
public sealed class DrawnRegion
{
    // Gathering from all that is drawn costs more than the lines, so it is done for a wider box now and then, and each
    // gathering picks from that; what is shown meanwhile is added to it. Nothing moves further than the margin in the game
    // time between two wide gatherings; game time, since a run that plays faster than the clock moves things further in a second.
    private const float Margin = 25;
    private const float WideSeconds = 0.5f;

    private readonly List<MeshRenderer> _wide = [];
    private readonly List<MeshRenderer> _near = [];
    private readonly List<MeshRenderer> _shown = [];
    private Bounds _wideBox = Bounds.Empty;
    private float _wideAt = float.NegativeInfinity;
    private int _wideShown;

    /// <param name="leftOut">
    /// What no line is to meet, such as what a camera follows: it is not gathered. Asked in the wide gathering; see
    /// <see cref="Forget"/>.
    /// </param>
    public void Gather(Bounds region, Func<MeshRenderer, bool>? leftOut = null)
    {
        if (Math.Abs(Clock.Time - _wideAt) > WideSeconds || !_wideBox.Contains(region.Min) || !_wideBox.Contains(region.Max)
            || !TakeShown(leftOut))
        {
            (_wideBox, _wideAt, _wideShown) = (new Bounds(region.Min - new Vector3(Margin), region.Max + new Vector3(Margin)), Clock.Time, MeshRenderer.TimesShown);
            Pick(MeshRenderer.All, _wideBox, _wide, leftOut);
        }

        Pick(CollectionsMarshal.AsSpan(_wide), region, _near);
        var stamp = new HashCode();
        HoldsFigures = false;
        foreach (var renderer in _near)
        {
            stamp.Add(RuntimeHelpers.GetHashCode(renderer));
            if (renderer is SkinnedMeshRenderer || renderer.IsHeldByFigure)
            {
                HoldsFigures = true;
                continue;
            }

            stamp.Add(renderer.Owner.PoseVersion);
            stamp.Add(RuntimeHelpers.GetHashCode(renderer.Material));
        }

        Stamp = stamp.ToHashCode();
    }

    /// <summary>
    /// Differs from an earlier reading when what was gathered differs, stands elsewhere or looks otherwise. Where figures and
    /// what they hold stand is left out, since their limbs move all the time: <see cref="HoldsFigures"/> says whether any was
    /// gathered.
    /// </summary>
    public int Stamp { get; private set; }

    public bool HoldsFigures { get; private set; }

    /// <summary>Puts into <paramref name="into"/> what the last gathering found that meets the box, for many lines within it.</summary>
    public void Narrow(Bounds box, DrawnRegion into)
    {
        into._near.Clear();
        foreach (var renderer in _near)
        {
            if (renderer.WorldBounds.Meets(box)) into._near.Add(renderer);
        }
    }

    /// <summary>What the last gathering found.</summary>
    public ReadOnlySpan<MeshRenderer> Gathered => CollectionsMarshal.AsSpan(_near);

    /// <summary>As <see cref="DrawnGeometry.Linecast"/>, for a line inside the gathered box.</summary>
    public bool Linecast(Vector3 from, Vector3 to, out DrawnHit hit, SceneObject? besides = null, bool withFigures = false) =>
        DrawnGeometry.Linecast(CollectionsMarshal.AsSpan(_near), from, to, out hit, besides, withFigures: withFigures);

    /// <summary>As <see cref="DrawnGeometry.Encloses(Vector3, out MeshRenderer?, SceneObject?, SceneObject?, bool)"/>, among what was gathered.</summary>
    public bool Encloses(Vector3 point) => DrawnGeometry.Encloses(CollectionsMarshal.AsSpan(_near), point, out _);

    /// <summary>As <see cref="Encloses(Vector3)"/>, telling in what, and with the figures if asked.</summary>
    public bool Encloses(Vector3 point, out MeshRenderer? solid, bool withFigures) =>
        DrawnGeometry.Encloses(CollectionsMarshal.AsSpan(_near), point, out solid, withFigures: withFigures);

    /// <summary>As <see cref="DrawnGeometry.IsCut(Vector3, Quaternion, float, Vector2, out MeshRenderer?, SceneObject?, SceneObject?, bool)"/>.</summary>
    public bool IsCut(
        Vector3 eye, Quaternion rotation, float nearClip, Vector2 halfExtent, out MeshRenderer? cut, SceneObject? besides = null,
        bool withFigures = false) =>
        DrawnGeometry.IsCut(CollectionsMarshal.AsSpan(_near), eye, rotation, nearClip, halfExtent, out cut, besides, withFigures: withFigures);

    // Adds to the wide gathering what was shown since it was made, if that is still known.
    /// <summary>Makes the next gathering a wide one, for when what is to be left out has changed.</summary>
    public void Forget() => _wideAt = float.NegativeInfinity;

    private bool TakeShown(Func<MeshRenderer, bool>? leftOut)
    {
        _shown.Clear();
        if (!MeshRenderer.TakeShownSince(_wideShown, _shown)) return false;
        _wideShown = MeshRenderer.TimesShown;
        foreach (var renderer in _shown)
        {
            if (Meets(renderer, _wideBox) && leftOut?.Invoke(renderer) != true && !_wide.Contains(renderer)) _wide.Add(renderer);
        }

        return true;
    }

    private static void Pick(ReadOnlySpan<MeshRenderer> from, Bounds region, List<MeshRenderer> into, Func<MeshRenderer, bool>? leftOut = null)
    {
        into.Clear();
        foreach (var renderer in from)
        {
            if (Meets(renderer, region) && leftOut?.Invoke(renderer) != true) into.Add(renderer);
        }
    }

    // What is see-through now is kept: a camera may have faded it, and gives it its look back before it looks again.
    private static bool Meets(MeshRenderer renderer, Bounds region)
    {
        if (!renderer.IsLive || !renderer.IsSolid || renderer.Mesh.Indices.IsEmpty) return false;
        return renderer.WorldBounds.Meets(region);
    }
}
