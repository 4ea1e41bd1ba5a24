using System.Runtime.InteropServices;

namespace PortVarrow.Engine;

/// <summary>A face of what is drawn, met by a line.</summary>
/// <param name="Distance">Metres from the line's start.</param>
/// <param name="FromBehind">The line comes from the side that the face turns away from: from inside a solid.</param>
public readonly record struct DrawnHit(MeshRenderer Renderer, float Distance, bool FromBehind);

/// <summary>
/// Lines against the faces that are drawn rather than against colliders, for what must look right: a camera that stays out of
/// things. See-through materials do not count. Each mesh's tree is made on first use and shared by every renderer of it.
/// </summary>
public static class DrawnGeometry
{
    private const float FarthestLook = 60;
    private const int LeastFromBehind = 4;
    private const int MostFromFront = 1;

    [ThreadStatic]
    private static List<MeshRenderer>? _near;

    private static readonly Vector3[] Axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    /// <summary>Makes the mesh's tree on a worker thread, once, so that the first line through it need not wait for it.</summary>
    internal static void Prepare(Mesh mesh)
    {
        if (mesh.TreeAskedFor != 0 || Interlocked.Exchange(ref mesh.TreeAskedFor, 1) != 0) return;
        ThreadPool.QueueUserWorkItem(static mesh => MeshTree.Of(mesh), mesh, preferLocal: false);
    }

    /// <summary>
    /// The nearest drawn face between two points. What lies under <paramref name="besides"/> or <paramref name="andBesides"/>
    /// is left out, and so are jointed figures and what they hold unless <paramref name="withFigures"/>, and see-through
    /// faces unless <paramref name="withSeeThrough"/>: a car's windows hide nothing, but one may stand on them.
    /// </summary>
    public static bool Linecast(
        Vector3 from, Vector3 to, out DrawnHit hit, SceneObject? besides = null, SceneObject? andBesides = null, bool withFigures = false,
        bool withSeeThrough = false) =>
        Linecast(MeshRenderer.All, from, to, out hit, besides, andBesides, withFigures, withSeeThrough);

    internal static bool Linecast(
        ReadOnlySpan<MeshRenderer> among, Vector3 from, Vector3 to, out DrawnHit hit, SceneObject? besides = null,
        SceneObject? andBesides = null, bool withFigures = false, bool withSeeThrough = false)
    {
        hit = default;
        float length = Vector3.Distance(from, to);
        if (length == 0) return false;
        var inverse = MeshTree.Inverse(to - from);
        float nearest = 1;
        bool found = false;
        foreach (var renderer in among)
        {
            if (!IsDrawnSolid(renderer, withSeeThrough)) continue;
            bool isFigure = renderer is SkinnedMeshRenderer;
            if (isFigure && !withFigures) continue;
            var box = renderer.WorldBounds;
            if (!MeshTree.Crosses(box.Min, box.Max, from, inverse, nearest)) continue;
            if ((besides != null && renderer.Owner.IsWithin(besides)) || (andBesides != null && renderer.Owner.IsWithin(andBesides))) continue;

            // What a figure holds or wears goes with the figure.
            if (!withFigures && !isFigure && renderer.IsHeldByFigure) continue;

            bool met = isFigure
                ? CastFigure((SkinnedMeshRenderer)renderer, from, to, nearest, out float fraction, out bool behind)
                : CastRigid(renderer, from, to, nearest, out fraction, out behind);
            if (!met) continue;
            (nearest, found) = (fraction, true);
            hit = new DrawnHit(renderer, fraction * length, behind);
        }

        return found;
    }

    /// <summary>
    /// Whether a point lies inside a drawn solid: of the lines from it along the six axes, at least four meet a face from behind
    /// and at most one meets a face from the front. A closed box, a tree's crown or a house without a floor is that; a wall
    /// seen from the back, or the open top of a ship's hull, is not.
    /// </summary>
    public static bool Encloses(
        Vector3 point, out MeshRenderer? solid, SceneObject? besides = null, SceneObject? andBesides = null, bool withFigures = false) =>
        Encloses(MeshRenderer.All, point, out solid, besides, andBesides, withFigures);

    internal static bool Encloses(
        ReadOnlySpan<MeshRenderer> among, Vector3 point, out MeshRenderer? solid, SceneObject? besides = null,
        SceneObject? andBesides = null, bool withFigures = false)
    {
        (solid, int inside, int outside) = (null, 0, 0);
        foreach (var axis in Axes)
        {
            if (!Linecast(among, point, point + axis * FarthestLook, out var hit, besides, andBesides, withFigures)) continue;
            if (!hit.FromBehind)
            {
                outside++;
                continue;
            }

            inside++;
            solid ??= hit.Renderer;
        }

        bool enclosed = inside >= LeastFromBehind && outside <= MostFromFront;
        if (!enclosed) solid = null;
        return enclosed;
    }

    /// <summary>
    /// Whether a drawn face comes between the camera's eye and its near plane, or into that plane: the picture then shows the
    /// inside of a thing, or a thing cut open. Tested along the edges of that small pyramid, its diagonals and its axis.
    /// </summary>
    public static bool IsCut(
        Camera camera, out MeshRenderer? cut, SceneObject? besides = null, SceneObject? andBesides = null, bool withFigures = false) =>
        IsCut(camera.Owner.Position, camera.Owner.Rotation, camera.NearClip, camera.HalfExtent, out cut, besides, andBesides, withFigures);

    /// <param name="halfExtent">Half the picture's width and height one metre in front of the eye.</param>
    public static bool IsCut(
        Vector3 eye, Quaternion rotation, float nearClip, Vector2 halfExtent, out MeshRenderer? cut, SceneObject? besides = null,
        SceneObject? andBesides = null, bool withFigures = false) =>
        IsCut(MeshRenderer.All, eye, rotation, nearClip, halfExtent, out cut, besides, andBesides, withFigures);

    internal static bool IsCut(
        ReadOnlySpan<MeshRenderer> among, Vector3 eye, Quaternion rotation, float nearClip, Vector2 halfExtent, out MeshRenderer? cut,
        SceneObject? besides = null, SceneObject? andBesides = null, bool withFigures = false)
    {
        var half = halfExtent * nearClip;
        var centre = eye + Vector3.Transform(Vector3.UnitZ, rotation) * nearClip;
        var right = Vector3.Transform(Vector3.UnitX, rotation) * half.X;
        var up = Vector3.Transform(Vector3.UnitY, rotation) * half.Y;
        Span<Vector3> corners = [centre - right - up, centre + right - up, centre + right + up, centre - right + up];
        cut = null;

        // Eleven short lines in a small box: most of what they are asked about is nowhere near it, and of a large mesh whose
        // bounds hold the box, such as a piece of the city, few faces are.
        var pyramid = Bounds.Empty.Including(eye);
        foreach (var corner in corners) pyramid = pyramid.Including(corner);
        var near = _near ??= [];
        near.Clear();
        foreach (var renderer in among)
        {
            if (renderer.WorldBounds.Meets(pyramid) && MayMeet(renderer, eye, corners)) near.Add(renderer);
        }

        among = CollectionsMarshal.AsSpan(near);
        bool met = Linecast(among, eye, centre, out var hit, besides, andBesides, withFigures)
            || Linecast(among, corners[0], corners[2], out hit, besides, andBesides, withFigures)
            || Linecast(among, corners[1], corners[3], out hit, besides, andBesides, withFigures);
        for (int i = 0; i < corners.Length && !met; i++)
        {
            met = Linecast(among, eye, corners[i], out hit, besides, andBesides, withFigures)
                || Linecast(among, corners[i], corners[(i + 1) % 4], out hit, besides, andBesides, withFigures);
        }

        // Emptied, since a renderer left in it would keep its scene in memory after the scene is replaced.
        near.Clear();
        if (met) cut = hit.Renderer;
        return met;
    }

    // The box round the eye and the near plane's corners, in the mesh's own space, against the mesh's tree. A figure's faces
    // move with its bones, and it has few.
    private static bool MayMeet(MeshRenderer renderer, Vector3 eye, ReadOnlySpan<Vector3> corners)
    {
        if (renderer is SkinnedMeshRenderer || renderer.Mesh.Indices.IsEmpty) return true;
        if (!renderer.ToLocal(out var toLocal)) return false;
        var box = Bounds.Empty.Including(Vector3.Transform(eye, toLocal));
        foreach (var corner in corners) box = box.Including(Vector3.Transform(corner, toLocal));
        return MeshTree.Of(renderer.Mesh).MayMeet(box);
    }

    internal static bool IsDrawnSolid(MeshRenderer renderer, bool withSeeThrough = false) =>
        !renderer.Mesh.Indices.IsEmpty && (withSeeThrough || !renderer.Material.Transparent) && renderer.IsSolid;

    private static bool CastRigid(MeshRenderer renderer, Vector3 from, Vector3 to, float limit, out float fraction, out bool behind)
    {
        (fraction, behind) = (limit, false);
        if (!renderer.ToLocal(out var toLocal)) return false;
        return MeshTree.Of(renderer.Mesh).Cast(Vector3.Transform(from, toLocal), Vector3.Transform(to, toLocal), limit, out fraction, out behind);
    }

    // A figure's faces move with its bones, so they are posed here, each time; a figure has a few hundred, and a line that
    // crosses its box comes near few of its limbs, whose faces alone are posed.
    private static bool CastFigure(SkinnedMeshRenderer figure, Vector3 from, Vector3 to, float limit, out float fraction, out bool behind)
    {
        (fraction, behind) = (limit, false);
        figure.Pose();
        var box = figure.PosedBounds;
        var direction = to - from;
        var inverse = MeshTree.Inverse(direction);
        if (box.IsEmpty || !MeshTree.Crosses(box.Min, box.Max, from, inverse, limit)) return false;
        var indices = figure.Mesh.Indices;
        var bones = figure.PosedBoneBounds;
        bool found = false;
        foreach (var part in figure.TriangleParts)
        {
            var partBox = part.Bone >= 0 ? bones[part.Bone] : box;
            if (!MeshTree.Crosses(partBox.Min, partBox.Max, from, inverse, fraction)) continue;
            var posed = figure.Vertices(part.Bone);
            for (int i = part.Start; i < part.End; i += 3)
            {
                var (a, b, c) = (posed[indices[i]], posed[indices[i + 1]], posed[indices[i + 2]]);
                if (!MeshTree.Meets(from, direction, a, b, c, out float t, out bool side) || t >= fraction) continue;
                (fraction, behind, found) = (t, side, true);
            }
        }

        return found;
    }
}
