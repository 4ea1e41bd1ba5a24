/*
 * Builds each weapon mesh once, when the class is initialised, with y up and z pointing away from
 * the holder. Clubs are cylinders along one slanted axis. Guns share a grip from Handle, and the
 * two long ones add a Stock before their own parts.
 */
namespace PortVarrow.Scenes;

/// <summary>Hand weapons, a little larger than life so that they can be told apart from behind. The hand is at the origin.</summary>
internal static class WeaponMeshes
{
    /// <summary>
    /// Colours and the club axis must stay above the meshes: Make runs each shape at once, and
    /// static initialisers go in textual order.
    /// </summary>
    private static readonly Color Steel = Color.Hex(0x59616E);
    private static readonly Color Polymer = Color.Hex(0x23262D);
    private static readonly Color Wood = Color.Hex(0xA5683A);

    // A club sticks out of the fist, across the line of the forearm.
    private static readonly Vector3 AlongClub = Vector3.Normalize(new Vector3(0, 0.7f, 0.7f));

    public static readonly Mesh Bat = Make(mesh =>
    {
        // Starts behind the origin so that the butt shows below the fist, and ends at 0.22, where
        // the wider part begins.
        mesh.Cylinder(AlongClub * -0.1f, AlongClub * 0.22f, 0.02f, Polymer, sides: 6);
        mesh.Cylinder(AlongClub * 0.22f, AlongClub * 0.76f, 0.022f, Color.Hex(0xD9A866), sides: 6, endRadius: 0.046f);
    });

    public static readonly Mesh Baton = Make(mesh => mesh.Cylinder(AlongClub * -0.08f, AlongClub * 0.52f, 0.023f, Polymer, sides: 6));

    public static readonly Mesh Pistol = Make(mesh =>
    {
        Handle(mesh, Polymer);
        mesh.Box(new Vector3(0, 0.075f, 0.085f), new Vector3(0.04f, 0.052f, 0.26f), Steel.Shaded(1.5f));
        // Its top, at 0.05, reaches 1 mm into the slide above, which leaves no gap.
        mesh.Box(new Vector3(0, 0.037f, 0.09f), new Vector3(0.036f, 0.026f, 0.17f), Polymer);
    });

    public static readonly Mesh Shotgun = Make(mesh =>
    {
        Handle(mesh, Wood);
        Stock(mesh, Wood);
        mesh.Box(new Vector3(0, 0.06f, 0.07f), new Vector3(0.05f, 0.075f, 0.22f), Steel);
        // Starts at z = 0.18, just where the body ends.
        mesh.Cylinder(new Vector3(0, 0.078f, 0.18f), new Vector3(0, 0.078f, 0.68f), 0.022f, Steel, sides: 6);
        mesh.Box(new Vector3(0, 0.035f, 0.35f), new Vector3(0.056f, 0.05f, 0.22f), Wood);
    });

    public static readonly Mesh Rifle = Make(mesh =>
    {
        Handle(mesh, Polymer);
        Stock(mesh, Polymer);
        mesh.Box(new Vector3(0, 0.065f, 0.18f), new Vector3(0.05f, 0.075f, 0.46f), Steel.Shaded(0.75f));
        mesh.Box(new Vector3(0, 0.125f, 0.08f), new Vector3(0.032f, 0.045f, 0.15f), Polymer);
        mesh.Taper(new Vector3(0, -0.05f, 0.19f), new Vector3(0.034f, 0.17f, 0.07f), new Vector2(0.034f, 0.07f), Polymer,
            new Vector2(0, -0.04f));
        // Starts 1 cm inside the body, which ends at z = 0.41.
        mesh.Cylinder(new Vector3(0, 0.075f, 0.4f), new Vector3(0, 0.075f, 0.68f), 0.015f, Polymer, sides: 6);
    });

    private static Mesh Make(Action<MeshBuilder> shape)
    {
        var mesh = new MeshBuilder();
        shape(mesh);
        return mesh.Build();
    }

    /// <summary>
    /// The grip's top, at y = 0.055, is sunk into the body of each gun, so the joint does not show.
    /// </summary>
    private static void Handle(MeshBuilder mesh, Color colour) =>
        mesh.Taper(new Vector3(0, -0.01f, -0.025f), new Vector3(0.036f, 0.13f, 0.056f), new Vector2(0.036f, 0.056f), colour,
            new Vector2(0, 0.03f));

    /// <summary>
    /// The shift of 0.095 is half the difference between the depths, (0.25 - 0.06) / 2. That keeps
    /// the rear edge upright at z = -0.29 while the front slopes forward to -0.04, where the
    /// shotgun's body begins.
    /// </summary>
    private static void Stock(MeshBuilder mesh, Color colour) =>
        mesh.Taper(new Vector3(0, 0.035f, -0.26f), new Vector3(0.044f, 0.12f, 0.06f), new Vector2(0.044f, 0.25f), colour,
            new Vector2(0, 0.095f));
}
