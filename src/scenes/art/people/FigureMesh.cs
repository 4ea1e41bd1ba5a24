using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>Models a <see cref="Look"/> out of stacked outlines, each part in the space of its bone.</summary>
internal sealed partial class FigureMesh
{
    // Details lie this far off the surface they are drawn on, in metres.
    private const float DetailLift = 0.004f;

    private static readonly Vector2[] Octagon =
        [new(0.64f, 1), new(1, 0.55f), new(1, -0.55f), new(0.64f, -1), new(-0.64f, -1), new(-1, -0.55f), new(-1, 0.55f),
            new(-0.64f, 1)];

    private static readonly Vector2[] Hexagon =
        [new(0.55f, 1), new(1, 0), new(0.55f, -1), new(-0.55f, -1), new(-1, 0), new(-0.55f, 1)];

    private static readonly Paint Skin = new(1);
    private static readonly Paint HairColour = new(2);
    private static readonly Paint Cloth = new(3);
    private static readonly Paint Trousers = new(4);
    private static readonly Paint Accent = new(5);
    private static readonly Paint Shoes = new(6);
    private static readonly Paint Black = new(0, Color.Hex(0x1E2028));
    private static readonly Paint White = new(0, Color.Hex(0xF6F3EC));
    private static readonly Paint Gold = new(0, Color.Hex(0xF2C14E));

    private readonly MeshBuilder _mesh = new();
    private readonly Look _look;

    private FigureMesh(Look look) => _look = look;

    private bool IsWoman => _look.Physique == Physique.Woman;

    /// <summary>Scales the girth of limbs.</summary>
    private float Bulk => _look.Physique switch { Physique.Woman => 0.86f, Physique.Burly => 1.2f, _ => 1 };

    public static Mesh Build(Look look)
    {
        var figure = new FigureMesh(look);
        figure.AddHips();
        figure.AddTorso();
        figure.AddHead();
        figure.AddArm(Bone.LeftArm, -1);
        figure.AddArm(Bone.RightArm, 1);
        figure.AddLeg(Bone.LeftThigh);
        figure.AddLeg(Bone.RightThigh);
        return figure._mesh.Build();
    }

    private bool Has(Extras extra) => _look.Extras.HasFlag(extra);

    private void On(Bone bone) => _mesh.Bone = (byte)bone;

    private Color Use(Paint paint)
    {
        _mesh.Swatch = paint.Swatch;
        return paint.Colour;
    }

    private void Box(Paint paint, Vector3 centre, Vector3 size) => _mesh.Box(centre, size, Use(paint));

    /// <summary>A closed solid through the rings, lowest first.</summary>
    private void Stack(Vector2[] outline, Paint paint, params ReadOnlySpan<Ring> rings)
    {
        var colour = Use(paint);
        var below = rings[0].Corners(outline);
        _mesh.Face(colour, [.. Enumerable.Reverse(below)]);
        foreach (var ring in rings[1..])
        {
            var above = ring.Corners(outline);
            _mesh.Loft(below, above, colour, capped: false);
            below = above;
        }

        _mesh.Face(colour, below);
    }

    /// <summary>Paints a rectangle or wedge on the flat front (or back) of a stack, following its rings.</summary>
    private void Patch(Ring[] surface, Paint paint, float x, (float Y, float Width) bottom, (float Y, float Width) top,
        int layer = 1, bool onBack = false)
    {
        float side = onBack ? -1 : 1;
        for (int i = 1; i < surface.Length; i++)
        {
            var (below, above) = (surface[i - 1], surface[i]);
            float low = Math.Max(bottom.Y, below.Y);
            float high = Math.Min(top.Y, above.Y);
            if (low < high) _mesh.Face(Use(paint), Corner(low, -side), Corner(low, side), Corner(high, side), Corner(high, -side));

            Vector3 Corner(float y, float across)
            {
                float width = Maths.Lerp(bottom.Width, top.Width, Maths.InverseLerp(bottom.Y, top.Y, y));
                float z = Maths.Lerp(below.Z + side * below.Depth, above.Z + side * above.Depth,
                    Maths.InverseLerp(below.Y, above.Y, y));
                return new Vector3(x + across * width / 2, y, z + side * DetailLift * layer);
            }
        }
    }

    /// <summary>A level outline: its height, half its width and depth, and how far forward its middle lies.</summary>
    private readonly record struct Ring(float Y, float Width, float Depth, float Z = 0)
    {
        public Ring Grown(float metres) => this with { Width = Width + metres, Depth = Depth + metres };

        public Vector3[] Corners(Vector2[] outline)
        {
            var ring = this;
            return Array.ConvertAll(outline, corner => new Vector3(corner.X * ring.Width, ring.Y, ring.Z + corner.Y * ring.Depth));
        }
    }

    /// <summary>An entry of the outfit's palette, or with swatch 0 a colour of its own.</summary>
    private readonly record struct Paint(byte Swatch, Color Colour)
    {
        public Paint(byte swatch) : this(swatch, Color.White) { }

        public Paint Shaded(float factor) => this with { Colour = Colour.Shaded(factor) };
    }
}
