namespace PortVarrow.Scenes;

/// <summary>The shapes that the city is made of. They leave out the faces that nobody can see.</summary>
internal static class Shapes
{
    /// <summary>Metres between the ground and what is painted on it, and between coats.</summary>
    public const float Coat = 0.02f;

    private const float FootShade = 0.78f;

    public static void Flat(this MeshBuilder mesh, Footprint area, float height, Color colour) =>
        mesh.Face(colour, area.Corners(height));

    /// <summary>An upright rectangle that faces -Z.</summary>
    public static void Panel(this MeshBuilder mesh, float left, float right, float bottom, float top, float z, Color colour) =>
        mesh.Face(colour, new(left, bottom, z), new(left, top, z), new(right, top, z), new(right, bottom, z));

    /// <summary>A box that stands on something, and so has no underside.</summary>
    public static void Block(this MeshBuilder mesh, Footprint area, float bottom, float top, Color colour, Color? roof = null)
    {
        mesh.Loft(area.Corners(bottom), area.Corners(top), colour, capped: false);
        mesh.Flat(area, top, roof ?? colour);
    }

    /// <summary>A closed box.</summary>
    public static void Slab(this MeshBuilder mesh, Footprint area, float bottom, float top, Color colour) =>
        mesh.Loft(area.Corners(bottom), area.Corners(top), colour);

    /// <summary>
    /// A wall seen with <paramref name="left"/> on the left, with a whole number of window bays about <paramref name="bay"/>
    /// wide.
    /// </summary>
    public static void Wall(
        this MeshBuilder mesh, Vector3 left, Vector3 right, float height, Color colour, Surface surface, int storeys, float bay = 3)
    {
        // Each wall starts at a cell of its own, so that not all have the same windows lit.
        var world = Vector3.Transform(left, mesh.Transform);
        float first = MathF.Floor(Maths.Repeat(world.X * 3.7f + world.Z * 5.3f + world.Y, 97));
        float last = first + Math.Max(1, MathF.Round(Vector3.Distance(left, right) / bay));
        var (up, foot) = (Vector3.UnitY * height, world.Y < 1 ? colour.Shaded(FootShade) : colour);
        using var finish = mesh.With(surface);
        mesh.Face(
            [left, left + up, right + up, right],
            [foot, colour, colour, foot],
            [new(first, 0), new(first, storeys), new(last, storeys), new(last, 0)]);
    }

    /// <summary>Walls all round a clockwise outline.</summary>
    public static void Walls(
        this MeshBuilder mesh, Vector3[] outline, float height, Color colour, Surface surface, int storeys = 1, float bay = 3)
    {
        for (int i = 0; i < outline.Length; i++)
        {
            mesh.Wall(outline[(i + 1) % outline.Length], outline[i], height, colour, surface, storeys, bay);
        }
    }

    /// <summary>A flat roof behind a parapet that juts out over the walls.</summary>
    public static void FlatRoof(this MeshBuilder mesh, Footprint walls, float height, Color trim, float overhang = 0.35f)
    {
        var outer = walls.Grown(overhang);
        mesh.Loft(walls.Corners(height - overhang), outer.Corners(height), trim, capped: false);
        mesh.Loft(outer.Corners(height), outer.Corners(height + 0.5f), trim, capped: false);
        mesh.Loft(outer.Corners(height + 0.5f), walls.Grown(-0.4f).Corners(height + 0.5f), trim, capped: false);
        mesh.Flat(walls.Grown(-0.4f), height + 0.5f, Paints.Roofing);
    }

    /// <summary>Metres from the underside of a pitched roof's tiles up to their top.</summary>
    public const float TileDepth = 0.22f;

    /// <summary>Metres by which a pitched roof reaches out over its walls, unless it is told otherwise.</summary>
    public const float Eaves = 0.4f;

    /// <summary>A pitched roof whose ridge runs along X, with its two gables.</summary>
    public static void PitchedRoof(
        this MeshBuilder mesh, Footprint walls, float height, float rise, Color tiles, Color gables, float eaves = Eaves)
    {
        var (west, east, middle) = (walls.West, walls.East, walls.Centre.Z);
        mesh.Face(gables, new(west, height, walls.North), new(west, height + rise, middle), new(west, height, walls.South));
        mesh.Face(gables, new(east, height, walls.South), new(east, height + rise, middle), new(east, height, walls.North));
        var outer = walls.Grown(eaves);
        float low = EavesHeight(walls, height, rise, eaves);
        var ridge = height + rise;
        Slope(new(outer.West, low, outer.South), new(outer.West, ridge, middle));
        Slope(new(outer.West, ridge, middle), new(outer.West, low, outer.North));

        void Slope(Vector3 front, Vector3 back)
        {
            var (across, up) = (Vector3.UnitX * outer.Width, Vector3.UnitY * TileDepth);
            mesh.Loft(
                [front, back, back + across, front + across],
                [front + up, back + up, back + across + up, front + across + up],
                tiles);
        }
    }

    /// <summary>The height of the underside of a pitched roof's tiles at the edge of its eaves.</summary>
    public static float EavesHeight(Footprint walls, float height, float rise, float eaves) =>
        height - eaves * rise / (walls.Depth / 2);

    /// <summary>A roof that slopes on all four sides, up to a ridge or a point.</summary>
    public static void HippedRoof(this MeshBuilder mesh, Footprint eaves, float height, float rise, Color tiles) =>
        mesh.Loft(eaves.Corners(height), HipRidge(eaves).Corners(height + rise), tiles);

    /// <summary>What a hipped roof over these eaves rises to: a ridge, or a point over a square.</summary>
    public static Footprint HipRidge(Footprint eaves) => eaves.Grown(-Math.Min(eaves.Width, eaves.Depth) / 2);

    /// <summary>A level polygon, clockwise from above, with flat sides towards the axes.</summary>
    public static Vector3[] Circle(Vector3 centre, float radius, int sides)
    {
        var corners = new Vector3[sides];
        for (int i = 0; i < sides; i++) corners[i] = centre + Rotations.Direction((i + 0.5f) * 360 / sides) * radius;
        return corners;
    }

    public static void Disc(this MeshBuilder mesh, Vector3 centre, float radius, Color colour, int sides = 16) =>
        mesh.Face(colour, Circle(centre, radius, sides));

    public static void Ring(this MeshBuilder mesh, Vector3 centre, float inner, float outer, Color colour, int sides = 16) =>
        mesh.Loft(Circle(centre, outer, sides), Circle(centre, inner, sides), colour, capped: false);

    /// <summary>An upright tube or cone without ends.</summary>
    public static void Shaft(
        this MeshBuilder mesh, Vector3 foot, float height, float radius, float topRadius, Color colour, int sides = 4) =>
        mesh.Loft(Circle(foot, radius, sides), Circle(foot + Vector3.UnitY * height, topRadius, sides), colour, capped: false);

    /// <summary>An upright cylinder with a lid.</summary>
    public static void Drum(
        this MeshBuilder mesh, Vector3 foot, float height, float radius, Color colour, int sides = 8, Color? lid = null)
    {
        mesh.Shaft(foot, height, radius, radius, colour, sides);
        mesh.Disc(foot + Vector3.UnitY * height, radius, lid ?? colour, sides);
    }

    /// <summary>A face that is seen from both sides: cloth, a sail, a leaf.</summary>
    public static void Sheet(this MeshBuilder mesh, Color colour, params Vector3[] corners)
    {
        mesh.Face(colour, corners);
        Array.Reverse(corners);
        mesh.Face(colour, corners);
    }

    /// <summary>A band of colours between two clockwise outlines with as many corners.</summary>
    public static void Band(
        this MeshBuilder mesh, Vector3[] outer, Vector3[] inner, Func<Vector3, Color> outerColour, Func<Vector3, Color> innerColour)
    {
        for (int i = 0; i < outer.Length; i++)
        {
            int next = (i + 1) % outer.Length;
            mesh.Face(
                [outer[i], outer[next], inner[next], inner[i]],
                [outerColour(outer[i]), outerColour(outer[next]), innerColour(inner[next]), innerColour(inner[i])],
                []);
        }
    }
}
