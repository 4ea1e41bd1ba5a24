using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>Each stands at the origin of the present frame and faces -Z.</summary>
internal static class StreetFurniture
{
    public static void Lamp(CityBuilder city)
    {
        var mesh = city.Detail;
        city.SolidPost(default, 0.1f, 7);
        mesh.Shaft(default, 7, 0.14f, 0.09f, Paints.Iron);
        mesh.Slab(new Footprint(-0.09f, -2.3f, 0.09f, 0.08f), 7, 7.12f, Paints.Iron);
        using (mesh.With(Surface.Glowing)) mesh.Slab(new Footprint(-0.15f, -2.35f, 0.15f, -1.5f), 6.88f, 7, Paints.Lamplight);
    }

    public static void Lantern(CityBuilder city)
    {
        var mesh = city.Detail;
        city.SolidPost(default, 0.1f, 4);
        mesh.Shaft(default, 0.9f, 0.22f, 0.09f, Paints.Iron);
        mesh.Shaft(new Vector3(0, 0.9f, 0), 2.7f, 0.09f, 0.07f, Paints.Iron);
        using (mesh.With(Surface.Glowing)) mesh.Shaft(new Vector3(0, 3.6f, 0), 0.55f, 0.07f, 0.34f, Paints.Lamplight);
        mesh.HippedRoof(Footprint.Around(default, 0.62f, 0.62f), 4.15f, 0.3f, Paints.Iron);
    }

    public static void Bench(CityBuilder city)
    {
        var mesh = city.Detail;
        mesh.Block(new Footprint(-0.9f, -0.25f, 0.9f, 0.22f), 0.4f, 0.47f, Paints.Wood);
        mesh.Block(new Footprint(-0.9f, 0.2f, 0.9f, 0.26f), 0.55f, 0.9f, Paints.Wood);
        foreach (float x in (float[])[-0.7f, 0.7f])
        {
            mesh.Sheet(Paints.Iron, new(x, 0, -0.2f), new(x, 0.4f, -0.2f), new(x, 0.6f, 0.25f), new(x, 0, 0.3f));
        }

        // The seat and the back each as high as they are drawn: with one box up to the top of the back, whoever climbed onto
        // the seat stood on air 0.43 m over it.
        city.Solid(new Footprint(-0.9f, -0.25f, 0.9f, 0.2f), 0, 0.47f, Layers.Props);
        city.Solid(new Footprint(-0.9f, 0.2f, 0.9f, 0.26f), 0, 0.9f, Layers.Props);
    }

    public static void BinOrHydrant(CityBuilder city)
    {
        var mesh = city.Detail;
        city.SolidPost(default, 0.2f, 0.9f);
        if (city.Chance(0.6f))
        {
            mesh.Drum(default, 0.9f, 0.3f, Paints.Green, sides: 6, lid: Paints.Iron);
            return;
        }

        mesh.Shaft(default, 0.65f, 0.16f, 0.14f, Paints.Red, sides: 5);
        mesh.Shaft(new Vector3(0, 0.65f, 0), 0.18f, 0.19f, 0, Paints.Red, sides: 5);
        mesh.Box(new Vector3(0, 0.48f, 0), new Vector3(0.46f, 0.12f, 0.12f), Paints.Red);
    }

    public static void Parasol(CityBuilder city, Color cloth, float radius = 1.6f)
    {
        const int sides = 8;
        var rim = Shapes.Circle(new Vector3(0, 2.2f, 0), radius, sides);
        city.Detail.Shaft(default, 2.7f, 0.05f, 0.05f, Paints.White);
        city.SolidPost(default, 0.05f, 2.2f);
        for (int i = 0; i < sides; i++)
        {
            city.Detail.Sheet(i % 2 == 0 ? cloth : Paints.White, rim[i], rim[(i + 1) % sides], new(0, 2.8f, 0));
        }

        // The cloth is solid, so that nobody who climbs onto the lounger or the table below stands with his head in it.
        city.SolidHull(rim, Shapes.Circle(new Vector3(0, 2.7f, 0), radius / 6, sides));
    }

    /// <summary>A café table under a parasol.</summary>
    public static void Table(CityBuilder city)
    {
        Parasol(city, city.Pick(Paints.Cloths));
        city.Detail.Drum(new Vector3(0, 0.72f, 0), 0.06f, 0.65f, Paints.White, sides: 6);
        foreach (float x in (float[])[-1, 1]) city.Detail.Drum(new Vector3(x, 0, 0), 0.45f, 0.24f, Paints.Wood, sides: 5);
        city.SolidPost(default, 0.6f, 2.2f);
    }

    public static void Flag(CityBuilder city, Color cloth, float height = 9)
    {
        city.SolidPost(default, 0.08f, height);
        city.Middle.Shaft(default, height, 0.1f, 0.06f, Paints.White);
        var (top, drop) = (new Vector3(0, height - 0.1f, 0), new Vector3(0, -1.3f, 0));
        var (fold, tip) = (top + new Vector3(1.1f, -0.1f, 0.3f), top + new Vector3(2.2f, -0.3f, 0));
        city.Middle.Sheet(cloth, top + drop, top, fold, fold + drop);
        city.Middle.Sheet(cloth, fold + drop, fold, tip, tip + drop);
    }

    /// <summary>A sign on two posts that can be read from both sides: a low one to walk past, a tall one to drive under.</summary>
    public static void Gantry(CityBuilder city, string text, float span, float clearance, Color board)
    {
        float height = Math.Clamp(span / 8, 1, 2.2f);
        foreach (int side in (int[])[-1, 1])
        {
            var foot = new Vector3(side * span / 2, 0, 0);
            city.Middle.Drum(foot, clearance + height + 0.2f, height * 0.2f, Paints.Iron, sides: 4);
            city.SolidPost(foot, height * 0.17f, clearance + height);
            using (city.Middle.At(default, side < 0 ? 0 : 180))
            {
                city.Middle.Sign(text, new Vector3(0, clearance + height / 2, -0.2f), span, height, board);
            }
        }
    }

    /// <summary>A raised bed with a bush or a tree in it.</summary>
    public static void Planter(CityBuilder city, float size, bool withTree)
    {
        var bed = Footprint.Around(default, size, size);
        city.Detail.Block(bed, 0, 0.55f, Paints.Stone, Paints.Grass);
        city.Solid(bed, 0, 0.55f, Layers.Props);
        if (withTree) Trees.Broadleaf(city, 1.05f, Trees.Autumn);
        else Trees.Bush(city, new Vector3(0, 0.55f, 0), size * 0.42f, city.Chance(0.4f) ? Trees.Blossom : null);
    }

    /// <param name="sag">Metres that the middle of the line hangs below a straight one.</param>
    public static void Bunting(CityBuilder city, Vector3 from, Vector3 to, float sag = 2)
    {
        int pennants = (int)Vector3.Distance(from, to);
        for (int i = 0; i < pennants; i++)
        {
            var (left, right) = (Point(i), Point(i + 1));
            city.Detail.Sheet(Paints.Cloths[i % Paints.Cloths.Length], left, right, (left + right) / 2 - Vector3.UnitY * 0.7f);
        }

        Vector3 Point(int i) => Vector3.Lerp(from, to, (float)i / pennants) - Vector3.UnitY * MathF.Sin(MathF.PI * i / pennants) * sag;
    }

    public static void Floodlight(CityBuilder city)
    {
        const float height = 16;
        city.SolidPost(default, 0.25f, height);
        city.Middle.Shaft(default, height, 0.35f, 0.18f, Paints.Steel);
        city.Middle.Box(Vector3.UnitY * height, new Vector3(3, 0.9f, 0.4f), Paints.Iron);
        using var lit = city.Middle.With(Surface.Glowing);
        city.Middle.Box(Vector3.UnitY * height, new Vector3(2.6f, 0.55f, 0.5f), Paints.Lamplight);
    }

    /// <summary>Solid as it is drawn, so that one steps onto its cushion and stands on its back rather than on air above them.</summary>
    public static void Lounger(CityBuilder city, Color cloth)
    {
        var bed = new Footprint(-0.35f, -0.9f, 0.35f, 0.4f);
        Vector3[] back = [new(-0.35f, 0.28f, 0.4f), new(-0.35f, 0.8f, 0.95f), new(0.35f, 0.8f, 0.95f), new(0.35f, 0.28f, 0.4f)];
        city.Detail.Block(bed, 0, 0.28f, Paints.White, cloth);
        city.Detail.Sheet(cloth, back[0], back[1], back[2], back[3]);

        // Hulls, since a lounger on the sands stands at any angle, and a box would grow to the square round it.
        city.SolidHull(bed.Corners(0), bed.Corners(0.28f), Layers.Props);
        city.SolidHull([.. back.Select(corner => corner with { Y = 0 })], back, Layers.Props);
        city.KeepOff(bed with { North = 0.95f }, 0.8f);
    }
}
