/*
 * Makes each hat mesh once, when the class is initialised, by stacking ten-sided tiers and adding
 * a few boxes. Hat wraps the drawing of all three in one frame set at the brow, so the heights
 * inside a hat count from there and not from the head bone.
 */
namespace PortVarrow.Scenes;

/// <summary>The hats that come with the outfits, in the space of the head's bone and roomy enough for a quiff.</summary>
internal static class Hats
{
    private const int Sides = 10;

    /// <summary>
    /// Stays above the hats, because static initialisers run in textual order and the hats are
    /// drawn with these colours.
    /// </summary>
    private static readonly Color Gold = Color.Hex(0xF2C14E);
    private static readonly Color Black = Color.Hex(0x22202A);

    public static Mesh Rancher { get; } = Hat(mesh =>
    {
        var felt = Color.Hex(0xA9713C);
        Tier(mesh, 0, 0.02f, 0.23f, 0.23f, felt);
        // The band is 2 mm wider than the crown's foot, so it shows as a separate ring.
        Tier(mesh, 0.02f, 0.06f, 0.158f, 0.158f, Color.Hex(0x4A3022));
        Tier(mesh, 0.06f, 0.18f, 0.156f, 0.15f, felt);
        mesh.BothSides(() =>
        {
            using var curl = mesh.At(new Vector3(0.235f, 0.035f, 0), Rotations.FromEuler(0, 0, 35));
            mesh.Box(default, new Vector3(0.1f, 0.018f, 0.24f), felt);
        });
    });

    public static Mesh Topper { get; } = Hat(mesh =>
    {
        Tier(mesh, 0, 0.02f, 0.21f, 0.215f, Black);
        Tier(mesh, 0.02f, 0.08f, 0.155f, 0.157f, Color.Hex(0xC8322E));
        Tier(mesh, 0.08f, 0.28f, 0.154f, 0.168f, Black);
    });

    public static Mesh Captain { get; } = Hat(mesh =>
    {
        var white = Color.Hex(0xF6F3EC);
        Tier(mesh, -0.01f, 0.05f, 0.138f, 0.15f, Color.Hex(0x1F2C4F));
        Tier(mesh, 0.05f, 0.11f, 0.15f, 0.19f, white);
        Tier(mesh, 0.11f, 0.14f, 0.19f, 0.13f, white);
        mesh.Box(new Vector3(0, -0.005f, 0.15f), new Vector3(0.19f, 0.016f, 0.1f), Black);
        mesh.Box(new Vector3(0, 0.045f, 0.155f), new Vector3(0.06f, 0.055f, 0.03f), Gold);
    });

    private static Mesh Hat(Action<MeshBuilder> draw) => Coachwork.Model(mesh =>
    {
        // The stretch along z turns round tiers into ovals to fit a head: a brim of radius 0.23
        // reaches 0.262 front and back.
        using var onBrow = mesh.At(new Vector3(0, 0.25f, 0.01f), Quaternion.Identity, new Vector3(1, 1, 1.14f));
        draw(mesh);
    });

    private static void Tier(MeshBuilder mesh, float bottom, float top, float radius, float topRadius, Color colour) =>
        mesh.Cylinder(Vector3.UnitY * bottom, Vector3.UnitY * top, radius, colour, Sides, topRadius);
}
