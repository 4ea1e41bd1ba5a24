using System.Collections.Concurrent;

namespace PortVarrow.Scenes;

public static partial class VehicleFittings
{
    // Bevelled corners glance off lamp posts, and a raised nose and tail clear the foot of a ramp.
    private const float Bevel = 0.3f;
    private const float Overhang = 0.18f;

    private static readonly ConcurrentDictionary<(string, bool), Mesh[]> Hulls = [];

    // Metres between the ground and a motorbike's solid while its wheels hold it up.
    private const float BikeClearance = 0.24f;

    // A motorbike's wheels and engine, as a side view whose corners' X is half the width there: round the tyres at the ends,
    // which stay low, so that it does not rear when it pushes against a wall, and narrow over them. The first and the last
    // corner are on the ground.
    private static readonly Vector3[] BikeRunningGear =
    [
        new(0.32f, 0, 0.7f), new(0.32f, 0.3f, 0.7f), new(0.06f, 0.42f, 1.07f), new(0.06f, 0.56f, 0.98f), new(0.06f, 0.66f, 0.75f),
        new(0.06f, 0.66f, -0.75f), new(0.06f, 0.56f, -0.98f), new(0.06f, 0.42f, -1.07f), new(0.32f, 0.3f, -0.7f), new(0.32f, 0, -0.7f),
    ];

    /// <summary>One solid on the root, of one or two convex parts, so that a trigger hears of the vehicle once.</summary>
    /// <param name="standing">For a body without wheel colliders: it reaches down to the ground.</param>
    public static void AddHull(SceneObject root, VehicleModel model, float originHeight, bool standing = false)
    {
        var hull = Hulls.GetOrAdd((model.Name, standing), _ => Hull(model, standing));
        root.Add(new MeshCollider { Mesh = hull[0], Parts = hull[1..], Centre = -Vector3.UnitY * originHeight });
    }

    private static Mesh[] Hull(VehicleModel model, bool standing)
    {
        Mesh[] meshes = model switch
        {
            CarModel car => CarHull(car, standing),
            HelicopterModel helicopter when standing => [Boxes(helicopter.Hull, standing)],
            HelicopterModel helicopter => [Boxes(helicopter.Hull, standing), RotorDisc(helicopter)],
            BikeModel bike => [Coachwork.Model(gear => gear.Slab(Color.White, RunningGear(standing))), .. bike.Meshes.Solid],
            _ => throw new ArgumentException($"{model.Name} is no vehicle with a hull"),
        };
        MeshCollider.MakeHulls(meshes);
        return meshes;
    }

    // A car's body and its cabin are parts of their own, each as it is drawn: one hull round both would bridge the foot of the
    // windscreen, and whoever climbed onto the glass or the bonnet would stand on air over it. An open car's body stops at the
    // well of its seats, which is parted as it is drawn: one hull round the cage would stand him on air over the seats.
    private static Mesh[] CarHull(CarModel car, bool standing)
    {
        var (min, max) = car.Hull;
        var meshes = car.Meshes;
        float bevel = Math.Min(Bevel, max.X * 0.6f);
        float floor = standing ? 0 : min.Y;
        if (!meshes.IsOpen) return [Body(new Stretch(-max.Z, max.Z)), Coachwork.Model(meshes.DrawSolidCabin)];
        return [Body(new Stretch(-max.Z, meshes.Well.Back)), Body(new Stretch(meshes.Well.Front, max.Z)), .. meshes.SolidWell(floor)];

        Mesh Body(Stretch along)
        {
            var inside = new Stretch(Math.Max(along.Back, 2 * bevel - max.Z), Math.Min(along.Front, max.Z - 2 * bevel));
            var body = new MeshBuilder();
            meshes.DrawSolidBody(body, max.X - bevel, along, min.Y + Overhang);
            meshes.DrawSolidBody(body, max.X, inside, floor);
            return body.Build();
        }
    }

    // On its wheels it clears the ground as the wheel colliders hold it.
    private static Vector3[] RunningGear(bool standing)
    {
        var side = (Vector3[])BikeRunningGear.Clone();
        if (!standing) side[0].Y = side[^1].Y = BikeClearance;
        return side;
    }

    /// <summary>One hull round the boxes, the first of them bevelled at its corners.</summary>
    // The disc that the turning blades sweep, a part of its own, so that the body below it stays as slim as it is drawn: flown
    // beside a wall, the blades, which reach far beyond the nose and the sides, would turn inside it. A parked helicopter's
    // blades stand still, over the heads of whoever walks round it.
    private static Mesh RotorDisc(HelicopterModel helicopter)
    {
        const int sides = 16;
        float radius = helicopter.RotorRadius / MathF.Cos(MathF.PI / sides);
        return Coachwork.Model(mesh => mesh.Drum(helicopter.MainRotorHub - Vector3.UnitY * 0.06f, 0.16f, radius, Color.White, sides));
    }

    private static Mesh Boxes(IReadOnlyList<Bounds> boxes, bool standing)
    {
        var mesh = new MeshBuilder();
        var (min, max) = boxes[0];
        float bevel = Math.Min(Bevel, max.X * 0.6f);
        float floor = standing ? 0 : min.Y;
        float shoulder = floor + 0.01f;
        Slab(new Vector3(min.X + bevel, shoulder, min.Z), new Vector3(max.X - bevel, max.Y, max.Z));
        Slab(new Vector3(min.X, floor, min.Z + 2 * bevel), new Vector3(max.X, max.Y, max.Z - 2 * bevel));
        foreach (var box in boxes.Skip(1)) Slab(box.Min, box.Max);
        return mesh.Build();

        void Slab(Vector3 from, Vector3 to) => mesh.Box((from + to) / 2, to - from, Color.White);
    }
}
