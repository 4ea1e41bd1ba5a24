using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>
/// Collects the city's faces and solids. Shapes are given in the frame of the innermost <see cref="At"/>, and join the
/// chunk in which that frame's origin lies. A front faces -Z: whoever looks at it has +X on the right.
/// </summary>
internal sealed class CityBuilder(int seed)
{
    private const float MiddleDistance = 260;
    private const float DetailDistance = 110;

    private readonly Random _random = new(seed);
    private readonly Dictionary<(int, int), Chunk> _chunks = [];
    private readonly Chunk _everywhere = new();
    private readonly List<CitySolid> _solids = [];
    private readonly List<CityPost> _posts = [];
    private readonly List<CityHull> _hulls = [];
    private readonly NavMeshBuilder _navigation = new(CityPlan.Land[0].Grown(2) with { East = CityPlan.ShipDeck.East + 2 });
    private Chunk? _chunk;
    private Matrix4x4 _frame = Matrix4x4.Identity;

    /// <summary>What is seen from any distance.</summary>
    public MeshBuilder Shell => Current.Shell;

    /// <summary>Like <see cref="Shell"/> but drawn after it, so that what buildings hide is not shaded.</summary>
    public MeshBuilder Ground => Current.Ground;

    /// <summary>Trees, road markings and other things that the haze hides from a few streets away.</summary>
    public MeshBuilder Middle => Current.Middle;

    /// <summary>What is seen only from nearby.</summary>
    public MeshBuilder Detail => Current.Detail;

    private Chunk Current => _chunk ?? _everywhere;

    public float Range(float least, float most) => float.Lerp(least, most, _random.NextSingle());

    /// <summary>Both ends included.</summary>
    public int Count(int least, int most) => _random.Next(least, most + 1);

    public bool Chance(float probability) => _random.NextSingle() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    public Scope At(Vector3 position, float yaw = 0)
    {
        var scope = new Scope(this, _chunk, _frame);
        var frame = Rotations.Compose(position, Rotations.FromYaw(yaw), Vector3.One) * _frame;
        var cell = (frame.Translation - CityPlan.Junctions[0].Position) / CityPlan.Pitch;
        var key = ((int)MathF.Floor(cell.X + 0.001f), (int)MathF.Floor(cell.Z + 0.001f));
        if (!_chunks.TryGetValue(key, out var chunk)) _chunks[key] = chunk = new Chunk();
        Enter(chunk, frame);
        return scope;
    }

    public Scope At(float x, float z, float yaw = 0) => At(new Vector3(x, 0, z), yaw);

    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, _frame);

    /// <summary>Makes a box solid. The frame must be turned by whole right angles.</summary>
    public void Solid(Footprint area, float bottom, float top, int layer = Layers.World)
    {
        var bounds = WorldBounds(area, bottom, top);
        _solids.Add(new CitySolid(bounds, layer));
        _navigation.AddObstacle(bounds);
    }

    public void SolidPost(Vector3 foot, float radius, float height)
    {
        _posts.Add(new CityPost(ToWorld(foot), radius, height));
        KeepOff(Footprint.Around(foot, radius * 2, radius * 2), foot.Y + height);
    }

    /// <summary>Makes a tube or cone that <see cref="Shapes.Shaft"/> draws solid: a mast, a spire, a thin thing unless told otherwise.</summary>
    public void SolidShaft(Vector3 foot, float height, float radius, float topRadius, int sides = 4, int layer = Layers.Props) =>
        SolidHull(Shapes.Circle(foot, radius, sides), Shapes.Circle(foot + Vector3.UnitY * height, topRadius, sides), layer);

    /// <summary>
    /// Makes the convex space between two outlines solid. Paths need a <see cref="KeepOff"/> to avoid it. A thin thing goes on
    /// <see cref="Layers.Props"/>, which cameras fade rather than stop at.
    /// </summary>
    public void SolidHull(ReadOnlySpan<Vector3> bottom, ReadOnlySpan<Vector3> top, int layer = Layers.World)
    {
        var origin = ToWorld(top[0]);
        var hull = HullAt(origin);
        hull.Loft(bottom, top, Color.White);
        _hulls.Add(new CityHull(origin, hull.Build(), layer));
    }

    /// <summary>
    /// Makes the hull of what <paramref name="shape"/> draws solid, given the same calls as the drawing: a dome, a rod at a
    /// slant, a drum and its lid. What it draws must be convex, or the hull bridges its hollows.
    /// </summary>
    public void SolidHull(Action<MeshBuilder> shape, int layer = Layers.World)
    {
        var origin = ToWorld(default);
        var hull = HullAt(origin);
        shape(hull);
        _hulls.Add(new CityHull(origin, hull.Build(), layer));
    }

    /// <summary>
    /// Makes a roof that <see cref="Shapes.PitchedRoof"/> draws solid up to the top of its tiles, out to the ends of its eaves,
    /// so that whoever lands on it stands on its slope. The little space under the eaves is solid too.
    /// </summary>
    public void SolidPitchedRoof(Footprint walls, float height, float rise, float eaves = Shapes.Eaves)
    {
        var outer = walls.Grown(eaves);
        float low = Shapes.EavesHeight(walls, height, rise, eaves);
        var (tiles, ridge) = (low + Shapes.TileDepth, height + rise + Shapes.TileDepth);
        Span<Vector3> west =
        [
            new(outer.West, low, outer.South), new(outer.West, tiles, outer.South), new(outer.West, ridge, walls.Centre.Z),
            new(outer.West, tiles, outer.North), new(outer.West, low, outer.North),
        ];
        Span<Vector3> east = stackalloc Vector3[west.Length];
        for (int i = 0; i < west.Length; i++) east[i] = west[i] with { X = outer.East };
        SolidHull(west, east);
    }

    /// <summary>Makes a roof that <see cref="Shapes.HippedRoof"/> draws solid.</summary>
    public void SolidHippedRoof(Footprint eaves, float height, float rise) =>
        SolidHull(eaves.Corners(height), Shapes.HipRidge(eaves).Corners(height + rise));

    /// <summary>Keeps paths off an area, up to a height.</summary>
    public void KeepOff(Footprint area, float top = 2) => _navigation.AddObstacle(WorldBounds(area, 0, top));

    /// <summary>Ground that paths may use, in world space.</summary>
    public void Floor(NavFloor floor) => _navigation.AddFloor(floor);

    public CityModel Finish()
    {
        List<CityChunk> chunks = [];
        foreach (var chunk in _chunks.Values.Append(_everywhere))
        {
            chunk.Shell.Transform = Matrix4x4.Identity;
            chunk.Shell.Append(chunk.Ground.Build());
            Add(chunk.Shell, float.PositiveInfinity);
            Add(chunk.Middle, MiddleDistance);
            Add(chunk.Detail, DetailDistance);
        }

        return new CityModel(chunks, _solids, _posts, _hulls, _navigation.Build());

        void Add(MeshBuilder faces, float drawDistance)
        {
            if (!faces.IsEmpty) chunks.Add(new CityChunk(faces.Build(), drawDistance));
        }
    }

    private MeshBuilder HullAt(Vector3 origin) => new() { Transform = _frame * Matrix4x4.CreateTranslation(-origin) };

    private Bounds WorldBounds(Footprint area, float bottom, float top) =>
        area.Corners(bottom).Concat(area.Corners(top)).Aggregate(Bounds.Empty, (bounds, corner) => bounds.Including(ToWorld(corner)));

    private void Enter(Chunk? chunk, Matrix4x4 frame)
    {
        (_chunk, _frame) = (chunk, frame);
        Shell.Transform = Ground.Transform = Middle.Transform = Detail.Transform = frame;
    }

    /// <summary>Goes back to the frame before when disposed.</summary>
    internal readonly struct Scope(CityBuilder city, Chunk? chunk, Matrix4x4 frame) : IDisposable
    {
        public void Dispose() => city.Enter(chunk, frame);
    }

    internal sealed class Chunk
    {
        public MeshBuilder Shell { get; } = new();

        public MeshBuilder Ground { get; } = new();

        public MeshBuilder Middle { get; } = new();

        public MeshBuilder Detail { get; } = new();
    }
}
