namespace PortVarrow.Scenes;

/// <summary>The colours and shapes that all vehicles are made of.</summary>
internal static class Coachwork
{
    public const byte MainSwatch = 1;
    public const byte SecondSwatch = 2;

    public static readonly Color Trim = Color.Hex(0x25282F);
    public static readonly Color Rubber = Color.Hex(0x1B1C21);
    public static readonly Color Steel = Color.Hex(0x6B727D);
    public static readonly Color Chrome = Color.Hex(0xD5DAE1);
    public static readonly Color Upholstery = Color.Hex(0x4B4442);
    public static readonly Color Glass = Color.Hex(0x2E5272, 0.58f);
    public static readonly Color HeadlampWhite = Color.Hex(0xFFF6D8);
    public static readonly Color TailRed = Color.Hex(0x9C1A20);
    public static readonly Color BrakeRed = Color.Hex(0xFF3528);
    public static readonly Color Amber = Color.Hex(0xF5A623);

    public static Material Livery(int main, int? second = null) => new() { Palette = [Color.Hex(main), Color.Hex(second ?? main)] };

    public static Mesh Model(Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder();
        draw(mesh);
        return mesh.Build();
    }

    /// <summary>Until the result is disposed, white shapes take a colour of the livery.</summary>
    public static MeshBuilder.Scope Painted(this MeshBuilder mesh, byte swatch = MainSwatch) => mesh.With(Surface.Glossy, swatch);

    public static MeshBuilder.Scope Mirrored(this MeshBuilder mesh) =>
        mesh.At(Vector3.Zero, Quaternion.Identity, new Vector3(-1, 1, 1));

    /// <summary>Draws the right side as given, and the left as its mirror image.</summary>
    public static void BothSides(this MeshBuilder mesh, Action draw)
    {
        draw();
        using (mesh.Mirrored()) draw();
    }

    /// <summary>A face that looks roughly <paramref name="towards"/>, whichever way round its corners are given.</summary>
    public static void Panel(this MeshBuilder mesh, Vector3 towards, Color colour, params Vector3[] corners)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        mesh.Face(colour, Vector3.Dot(normal, towards) >= 0 ? corners : [.. Enumerable.Reverse(corners)]);
    }

    /// <summary>An upright rectangle on the nose or the tail, looking away from the middle.</summary>
    public static void Badge(this MeshBuilder mesh, Vector3 centre, float width, float height, Color colour)
    {
        var (across, up) = (Vector3.UnitX * width / 2, Vector3.UnitY * height / 2);
        mesh.Panel(Vector3.UnitZ * centre.Z, colour, centre - across - up, centre - across + up,
            centre + across + up, centre + across - up);
    }

    /// <summary>An upright rectangle on the right flank.</summary>
    public static void Decal(this MeshBuilder mesh, Vector3 centre, float length, float height, Color colour)
    {
        var (along, up) = (Vector3.UnitZ * length / 2, Vector3.UnitY * height / 2);
        mesh.Face(colour, centre - along - up, centre - along + up, centre + along + up, centre + along - up);
    }

    /// <summary>A solid with a convex side view; each corner's X is half the width there.</summary>
    public static void Slab(this MeshBuilder mesh, Color colour, params Vector3[] side)
    {
        bool clockwise = Vector3.Cross(side[1] - side[0], side[2] - side[0]).X > 0;
        Vector3[] right = clockwise ? side : [.. Enumerable.Reverse(side)];
        mesh.Loft([.. right.Select(corner => corner with { X = -corner.X })], right, colour);
    }

    /// <summary>A thin square rod without ends.</summary>
    public static void Tube(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, Color colour)
    {
        var along = Rotations.LookAlong(to - from);
        Vector3[] corners = [new(1, 0, 0), new(0, 1, 0), new(-1, 0, 0), new(0, -1, 0)];
        var ring = Array.ConvertAll(corners, corner => Vector3.Transform(corner * radius, along));
        mesh.Loft(Array.ConvertAll(ring, spoke => from + spoke), Array.ConvertAll(ring, spoke => to + spoke), colour, capped: false);
    }

    /// <summary>A wheel about the X axis, alike from both sides. Its spokes show it turning.</summary>
    public static Mesh Wheel(float radius, float width, float rimShare, Color rim) => Model(mesh =>
    {
        const int Sides = 12;
        mesh.Cylinder(-Vector3.UnitX * width / 2, Vector3.UnitX * width / 2, radius * 1.02f, Rubber, Sides);
        mesh.BothSides(() =>
        {
            using var finish = mesh.With(Surface.Glossy);
            mesh.Panel(Vector3.UnitX, rim, [.. Enumerable.Range(0, 10).Select(i => Point(i * 36, rimShare, 0.006f))]);
            for (int angle = 0; angle < 360; angle += 72)
            {
                var (inner, outer) = (rimShare * 0.28f, rimShare * 0.85f);
                mesh.Panel(Vector3.UnitX, Trim, Point(angle, inner, 0.012f), Point(angle - 19, outer, 0.012f),
                    Point(angle + 19, outer, 0.012f));
            }
        });

        Vector3 Point(float angle, float share, float proud)
        {
            var (sin, cos) = MathF.SinCos(angle * Maths.Deg2Rad);
            return new Vector3(width / 2 + proud, sin * radius * share, cos * radius * share);
        }
    });
}
