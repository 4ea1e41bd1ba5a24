/*
 * Builds side-view sprites of vehicles from short lists of numbers. Car and Bike turn these into a
 * Sprite whose callback paints coat, trim and wheels, sharing Coat and Wheel; the helicopter is
 * painted directly. Outlines are flat arrays of alternating x and y on the common grid. Both
 * builders also read particular entries of the body array to place lamps, seat or highlight, so
 * the order of its points matters beyond the shape it makes.
 */
namespace PortVarrow.Scenes;

/// <summary>Vehicles seen from the side, facing right, on a 120 x 60 grid with the ground at y = 56.</summary>
public static class SideViews
{
    private const float Ground = 56;

    private static readonly Color Rubber = Color.Hex(0x15161D);
    private static readonly Color Steel = Color.Hex(0xC6CDD8);
    /// <summary>
    /// The gradient is fixed to the grid, not to a pane, so windows side by side share one
    /// continuous reflection.
    /// </summary>
    private static readonly Paint Glass =
        Paint.Linear(new Vector2(40, 10), Color.Hex(0x6F9CC4), new Vector2(60, 44), Color.Hex(0x1B2742));

    public static readonly Sprite SportsCar = Car(0xE2432F, wheel: 9, rear: 27, front: 93,
        body: [5, 47, 3, 38, 5, 32, 24, 29.5f, 43, 20.5f, 53, 19, 66, 19.5f, 85, 30, 105, 33.5f, 116, 39, 117, 48, 112, 50, 12, 50],
        windows: [[34, 29.5f, 45, 23, 52, 21.6f, 51, 30.3f], [54, 21.5f, 65, 22, 80, 31, 53, 30.4f]],
        extra: p =>
        {
            p.Polygon(Rubber, 2, 24.5f, 17, 26, 17, 27.4f, 12, 27.2f, 13, 31, 10.5f, 31.4f, 9, 27, 2.5f, 26.6f);
            p.Polygon(Rubber.WithAlpha(0.75f), 39, 36, 48, 37, 45, 44, 41, 44);
            p.Line(Rubber.WithAlpha(0.35f), 0.4f, 52, 31, 51, 46, 78, 46, 81, 32);
            p.Line(Color.White.WithAlpha(0.45f), 0.6f, 7, 33.4f, 25, 31.4f, 84, 32.6f, 104, 35);
            p.Line(Rubber, 0.9f, 55, 35, 59, 35);
        });

    public static readonly Sprite Limousine = Car(0xF3F0E8, wheel: 6.5f, rear: 19, front: 103,
        body: [1, 50, 1, 39, 14, 37, 22, 28, 88, 28, 98, 37, 117, 39, 119, 50],
        windows: [[19, 37, 24, 30, 42, 30, 42, 37], [44, 30, 70, 30, 70, 37, 44, 37], [72, 30, 87, 30, 94, 37, 72, 37]]);

    /// <summary>
    /// The steel line joins the hubs at y = 40, which is 56 less the wheel's 16; a new wheel size
    /// needs new ends here.
    /// </summary>
    public static readonly Sprite MonsterTruck = Car(0x54B435, wheel: 16, rear: 31, front: 89,
        body: [14, 29, 14, 15, 48, 15, 50, 2, 73, 2, 83, 14, 104, 17, 106, 29],
        windows: [[53, 14, 54, 5, 71, 5, 78, 14]],
        extra: p => p.Line(Steel, 2.5f, 31, 40, 52, 31, 68, 31, 89, 40));

    /// <summary>
    /// The five side windows are 16 wide with gaps of 3, and the slanted pane at the front is
    /// listed separately.
    /// </summary>
    public static readonly Sprite Bus = Car(0x2A8FB8, wheel: 7, rear: 26, front: 94,
        body: [2, 50, 2, 15, 5, 12, 113, 12, 118, 30, 118, 50],
        windows: [.. new float[] { 7, 26, 45, 64, 83 }.Select(x => new[] { x, 17, x + 16, 17, x + 16, 30, x, 30 }),
            [102, 17, 112, 17, 116, 32, 102, 32]]);

    public static readonly Sprite Van = Car(0xEFEBE0, wheel: 8, rear: 32, front: 89,
        body: [13, 49, 13, 12, 16, 9, 80, 9, 94, 27, 106, 32, 107, 49],
        windows: [[67, 13, 78, 13, 89, 27, 67, 27]],
        extra: p => p.Rect(Color.Hex(0xE06A2B), 13, 29, 52, 4));

    /// <summary>
    /// An empty list leaves out the glass; the steel line traces an open cage above the body.
    /// </summary>
    public static readonly Sprite Buggy = Car(0xF2762B, wheel: 11, rear: 29, front: 93,
        body: [20, 43, 20, 29, 40, 29, 48, 35, 68, 35, 76, 29, 102, 34, 104, 43, 72, 47, 46, 47],
        windows: [],
        extra: p => p.Line(Steel, 2.4f, 26, 29, 42, 12, 64, 12, 77, 29, 64, 12, 46, 12, 47, 33));

    public static readonly Sprite Suv = Car(0x3F8B5F, wheel: 10, rear: 32, front: 89,
        body: [12, 46, 12, 28, 17, 12, 72, 12, 83, 26, 106, 29, 108, 46],
        windows: [[17, 26, 20, 15, 44, 15, 44, 26], [47, 15, 70, 15, 79, 26, 47, 26]],
        extra: p => p.Line(Steel, 1.6f, 22, 9.5f, 66, 9.5f));

    public static readonly Sprite SportBike =
        Bike(0xE0262E, barsY: 17, [24, 17, 46, 24, 56, 24, 62, 17, 74, 17, 80, 11, 94, 27, 78, 31, 72, 46, 54, 46, 48, 32]);

    public static readonly Sprite Cruiser =
        Bike(0xA82B3B, barsY: 8, [20, 36, 28, 27, 42, 29, 52, 32, 60, 21, 72, 19, 77, 26, 58, 35, 44, 37, 32, 31]);

    public static readonly Sprite DirtBike =
        Bike(0xF57F20, barsY: 9, [20, 17, 56, 22, 68, 17, 80, 20, 100, 21, 80, 25, 66, 33, 48, 31, 40, 24]);

    public static readonly Sprite Helicopter = new(120, 60, p =>
    {
        var paint = Coat(0xD9402F);
        // Skids and mast are painted before the hull, which hides where they join it; the rotors
        // come last.
        p.Line(Steel, 1.8f, 58, 54, 98, 54, 103, 51);
        p.Line(Steel, 1.8f, 68, 44, 65, 54, 91, 54, 88, 44);
        p.Line(Steel, 2.5f, 72, 8, 72, 18);
        p.Polygon(paint, 6, 12, 11, 12, 17, 24, 58, 22, 58, 36, 11, 29);
        p.Blob(paint, 50, 28, 64, 16, 88, 18, 107, 35, 96, 46, 64, 45);
        p.Blob(Glass, 81, 22, 91, 23, 103, 34, 93, 36, 81, 34);
        p.Rect(Glass, 65, 22, 12, 12, 3);
        p.Line(Steel, 1.8f, 28, 8, 116, 8);
        p.Circle(Steel.WithAlpha(0.35f), 9, 22, 8);
    });

    /// <summary>
    /// Runs from y = 20 to 52 of the grid whatever the body's height, so the vehicles are lit
    /// alike.
    /// </summary>
    private static Paint Coat(int colour) =>
        Paint.Vertical(20, Color.Hex(colour).Shaded(1.15f), 52, Color.Hex(colour).Shaded(0.66f));

    private static Sprite Car(
        int colour, float wheel, float rear, float front, float[] body, float[][] windows, Action<Painter>? extra = null) =>
        new(120, 60, p =>
        {
            p.Polygon(Coat(colour), body);
            foreach (float[] window in windows) p.Polygon(Glass, window);
            extra?.Invoke(p);

            var xs = body.Where((_, i) => i % 2 == 0);
            // The body's first point must lie near its foot, since the lamps are placed from its
            // y. For SportsCar, 47 gives 37.5, so the headlamp is at 38.5 and the tail lamp at
            // 35.5.
            float lampY = body[1] - 9.5f;
            p.Rect(Color.Hex(0xFFF0B8), xs.Max() - 7, lampY + 1, 5.5f, 2.2f, 1);
            p.Rect(Color.Hex(0xFF3B3B), xs.Min(), lampY - 2, 3.5f, 2.6f, 1);
            foreach (float x in (ReadOnlySpan<float>)[rear, front])
            {
                // The dark arch spans 200 degrees, a little more than the upper half, and its
                // radius exceeds that of the tyre painted over it by 1.4.
                p.Ellipse(Rubber.WithAlpha(0.6f), x, Ground - wheel, wheel + 1.4f, wheel + 1.4f, 170, 370);
                Wheel(p, x, wheel);
            }
        });

    private static Sprite Bike(int colour, float barsY, float[] body) => new(120, 60, p =>
    {
        // Wheels go first here, the reverse of Car, so that the frame and fork stay visible over
        // them.
        Wheel(p, 33, 13);
        Wheel(p, 89, 13);
        p.Rect(Color.Hex(0x4A5060), 52, 30, 19, 16, 3);
        p.Line(Steel, 2.4f, 89, 43, 76, barsY + 2, 69, barsY);
        p.Line(Steel, 2.8f, 30, 41, 52, 47, 68, 47);
        p.Polygon(Coat(colour), body);
        // The outline needs at least five points: the seat ends near the third, and this highlight
        // runs 5 below the fourth and fifth. For SportBike that is from 62, 22 to 74, 22.
        p.Line(Color.White.WithAlpha(0.7f), 1.2f, body[6], body[7] + 5, body[8], body[9] + 5);
        p.Line(Rubber, 2, 74, barsY + 1, 67, barsY - 1);
        p.Line(Rubber, 3.2f, body[4] - 16, body[5] - 4, body[4], body[5] - 1);
    });

    private static void Wheel(Painter p, float x, float radius)
    {
        float y = Ground - radius;
        p.Circle(Rubber, x, y, radius);
        p.Circle(Color.Hex(0x343946), x, y, radius * 0.64f);
        p.Arc(Steel, radius * 0.08f, x, y, radius * 0.64f);
        for (int angle = 10; angle < 360; angle += 72)
        {
            // The painter is scaled by the radius, so these are fractions of it: five spokes, 72
            // degrees apart, reach the rim at 0.64.
            p.At(x, y, radius, angle).Polygon(Steel, 0, -0.13f, 0.64f, -0.06f, 0.64f, 0.06f, 0, 0.13f);
        }
    }
}
