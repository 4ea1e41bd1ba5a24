/*
 * Turns simple solids into flat faces of the mesh being built. Taper and Cylinder each work out
 * two matching outlines and hand them to Loft, which joins them with side faces and closes the
 * ends, while Ball lays its own grid of quads. Both routes end in Face, which places the corners
 * by the current Transform.
 */
namespace PortVarrow.Engine;

public sealed partial class MeshBuilder
{
    public void Box(Vector3 centre, Vector3 size, Color colour) => Taper(centre, size, new Vector2(size.X, size.Z), colour);

    /// <summary>A box whose top has another width and depth, and may be pushed aside: a cabin, a roof, a limb.</summary>
    public void Taper(Vector3 centre, Vector3 size, Vector2 topSize, Color colour, Vector2 topShift = default)
    {
        Span<Vector3> bottom = stackalloc Vector3[4];
        Span<Vector3> top = stackalloc Vector3[4];
        ReadOnlySpan<Vector2> corners = [new(-0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f)];
        for (int i = 0; i < 4; i++)
        {
            // The shift is added after scaling, so it is a distance, not a share of the size. A
            // zero topSize makes a pyramid, whose empty top Face drops.
            var upper = corners[i] * topSize + topShift;
            bottom[i] = centre + new Vector3(corners[i].X, -0.5f, corners[i].Y) * size;
            top[i] = centre + new Vector3(upper.X, size.Y / 2, upper.Y);
        }

        Loft(bottom, top, colour);
    }

    /// <summary>A rod or cone between two points.</summary>
    public void Cylinder(Vector3 from, Vector3 to, float radius, Color colour, int sides = 8, float? endRadius = null)
    {
        var along = Rotations.LookAlong(to - from);
        Span<Vector3> start = stackalloc Vector3[sides];
        Span<Vector3> end = stackalloc Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            // The half step turns a flat side, not a corner, to the axes: four sides put corners
            // at 45°, 135° and so on. The radius reaches the corners.
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / sides);
            var spoke = Vector3.Transform(new Vector3(cos, sin, 0), along);
            (start[i], end[i]) = (from + spoke * radius, to + spoke * (endRadius ?? radius));
        }

        Loft(start, end, colour);
    }

    /// <summary>A faceted ellipsoid.</summary>
    public void Ball(Vector3 centre, Vector3 radii, Color colour, int sides = 8, int rings = 5)
    {
        for (int ring = 0; ring < rings; ring++)
        {
            for (int side = 0; side < sides; side++)
            {
                // At the poles two corners coincide, and the quad shows as a triangle.
                Face(colour, Point(ring, side), Point(ring, side + 1), Point(ring + 1, side + 1), Point(ring + 1, side));
            }
        }

        Vector3 Point(int ring, int side)
        {
            // Ring 0 is the bottom pole, with width 0 and depth 1; the last ring is the top.
            var (width, depth) = MathF.SinCos(ring * MathF.PI / rings);
            var (x, z) = MathF.SinCos(side * MathF.Tau / sides);
            return centre + new Vector3(x * width, -depth, z * width) * radii;
        }
    }

    /// <summary>A solid between two convex outlines with as many corners, each clockwise as seen from beyond <paramref name="end"/>.</summary>
    public void Loft(ReadOnlySpan<Vector3> start, ReadOnlySpan<Vector3> end, Color colour, bool capped = true)
    {
        for (int i = 0; i < start.Length; i++)
        {
            int next = (i + 1) % start.Length;
            Face(colour, start[i], start[next], end[next], end[i]);
        }

        if (!capped) return;
        Span<Vector3> underside = stackalloc Vector3[start.Length];
        start.CopyTo(underside);
        // The start cap is seen from the other side, so its order must be reversed to face
        // outwards.
        underside.Reverse();
        Face(colour, underside);
        Face(colour, end);
    }
}
