/*
 * Fills outlines into a pixel buffer row by row. For each row, several sample lines find where the
 * edges cross and record changes in coverage; a running sum of these then weights the paint
 * blended over the pixels. The buffer is premultiplied during the fills, and finishing converts it
 * in place to straight alpha, so finish once, after the last fill.
 */
using System.Runtime.InteropServices;

namespace PortVarrow.Engine;

/// <summary>A scanline rasteriser: exact coverage along a row, several samples down it, non-zero winding.</summary>
internal sealed class Raster(int width, int height)
{
    private const int SamplesPerRow = 5;

    // Premultiplied while painting.
    private readonly uint[] _pixels = new uint[width * height];

    // Changes in coverage from one pixel of the row to the next.
    private readonly float[] _coverageSteps = new float[width + 2];
    private readonly List<(float X, int Winding)> _crossings = [];

    public void Fill(Vector2[][] outlines, Matrix3x2 transform, Paint paint)
    {
        var edges = new List<(Vector2 From, Vector2 To)>();
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var outline in outlines)
        {
            // The modulo joins the last point to the first, so callers need not close an outline.
            for (int i = 0; i < outline.Length; i++)
            {
                var from = Vector2.Transform(outline[i], transform);
                edges.Add((from, Vector2.Transform(outline[(i + 1) % outline.Length], transform)));
                (min, max) = (Vector2.Min(min, from), Vector2.Max(max, from));
            }
        }

        // A transform that flattens everything has no inverse and would cover no area, so nothing
        // is drawn.
        if (edges.Count == 0 || !Matrix3x2.Invert(transform, out var toPaint)) return;
        // The right bound is exclusive; adding 1 before truncation keeps the partly covered last
        // pixel, so 3.5 becomes 4.
        int left = (int)Math.Clamp(min.X, 0, width), right = (int)Math.Clamp(max.X + 1, 0, width);
        for (int y = (int)Math.Max(min.Y, 0); y < Math.Min(max.Y, height); y++)
        {
            // Samples lie at 0.1, 0.3, 0.5, 0.7 and 0.9 of the row.
            for (int sample = 0; sample < SamplesPerRow; sample++) Cover(CollectionsMarshal.AsSpan(edges), y + (sample + 0.5f) / SamplesPerRow);
            BlendRow(y, left, right, paint, toPaint);
            // The two extra entries take in the spill of a crossing at the right bound. Anything
            // left behind would leak into the next row.
            _coverageSteps.AsSpan(left, right - left + 2).Clear();
        }
    }

    /// <summary>The picture with straight alpha. Clear pixels take a neighbour's colour, or filtering would darken the edges.</summary>
    public uint[] Finish()
    {
        for (int i = 0; i < _pixels.Length; i++)
        {
            // Opaque pixels are the same in both forms, and clear ones would divide by zero.
            if (_pixels[i] >> 24 is 0 or 255) continue;
            var colour = Unpack(_pixels[i]);
            // Rounding to bytes can leave a colour slightly above its alpha, hence the limit of
            // one.
            _pixels[i] = Pack(Vector4.Min(colour / colour.W, Vector4.One) with { W = colour.W });
        }

        for (int i = 0; i < _pixels.Length; i++)
        {
            if (_pixels[i] >> 24 != 0) continue;
            foreach (int other in (ReadOnlySpan<int>)[i - 1, i + 1, i - width, i + width])
            {
                // The cast turns a negative index into a huge one, so one comparison checks both
                // ends. Alpha stays 0, so a borrowed colour is not passed on to further clear
                // pixels.
                if ((uint)other < _pixels.Length && _pixels[other] >> 24 != 0) _pixels[i] = _pixels[other] & 0xFFFFFF;
            }
        }

        return _pixels;
    }

    private void Cover(ReadOnlySpan<(Vector2 From, Vector2 To)> edges, float y)
    {
        _crossings.Clear();
        foreach (var (from, to) in edges)
        {
            // An end point exactly on the line counts as above it, so a vertex shared by two edges
            // is not counted twice. Horizontal edges never pass the test, which rules out a
            // division by zero.
            if (from.Y <= y != to.Y <= y) _crossings.Add((float.Lerp(from.X, to.X, (y - from.Y) / (to.Y - from.Y)), to.Y > from.Y ? 1 : -1));
        }

        _crossings.Sort();
        int winding = 0;
        foreach (var crossing in _crossings)
        {
            bool wasInside = winding != 0;
            winding += crossing.Winding;
            // Crossings between two non-zero windings are inside the shape and change no coverage.
            if (wasInside == (winding != 0)) continue;
            float x = Math.Clamp(crossing.X, 0, width), step = (wasInside ? -1f : 1f) / SamplesPerRow;
            // Entering at x = 2.25 adds 0.15 to pixel 2 and 0.05 to pixel 3, so the sum reads
            // 0.15, then 0.2. At x = width this writes the array's two spare entries.
            _coverageSteps[(int)x] += step * (1 - x % 1);
            _coverageSteps[(int)x + 1] += step * (x % 1);
        }
    }

    private void BlendRow(int y, int left, int right, Paint paint, Matrix3x2 toPaint)
    {
        var (from, to) = (Premultiplied(paint.From), Premultiplied(paint.To));
        bool flat = from == to;
        var row = _pixels.AsSpan(y * width, width);
        float coverage = 0;
        for (int x = left; x < right; x++)
        {
            coverage += _coverageSteps[x];
            // Skips the rounding residue that the running sum can keep after a shape ends.
            if (coverage < 0.002f) continue;
            // The pixel's middle is taken back to the painter's coordinates, so gradients move and
            // turn with the shape.
            var colour = flat ? from : Vector4.Lerp(from, to, paint.Along(Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), toPaint)));
            colour *= Math.Min(coverage, 1);
            var under = colour.W > 0.999f ? Vector4.Zero : Unpack(row[x]) * (1 - colour.W);
            // The eraser only fades what is there, by its alpha times the coverage.
            row[x] = Pack(paint.Erases ? under : under + colour);
        }
    }

    private static Vector4 Premultiplied(Color colour) => new Vector4(colour.R, colour.G, colour.B, 1) * colour.A;

    private static Vector4 Unpack(uint pixel) => new Vector4(pixel & 255, pixel >> 8 & 255, pixel >> 16 & 255, pixel >> 24) / 255;

    private static uint Pack(Vector4 colour)
    {
        var bytes = Vector4.Clamp(colour, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)((int)bytes.X | (int)bytes.Y << 8 | (int)bytes.Z << 16 | (int)bytes.W << 24);
    }
}
