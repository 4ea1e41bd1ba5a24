/*
 * Models the hips and chest, each on its own bone, and dresses them. The Torso rings give the
 * body's shape: AddHips takes its waist from the lowest, and AddTorso builds the chest from them
 * all, then paints the clothing on as patches that follow the same rings. Collars and patches
 * measure from the top ring's height, so they fit every physique.
 */
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

internal sealed partial class FigureMesh
{
    /// <summary>
    /// Rings run from lowest to highest, as Stack and Patch expect, and the last is the base of the
    /// neck. The number differs, five for a woman and four otherwise, so count from the end to
    /// reach the neck. Each read builds a new array.
    /// </summary>
    private Ring[] Torso => _look.Physique switch
    {
        Physique.Woman =>
            [new(-0.03f, 0.14f, 0.098f), new(0.1f, 0.122f, 0.088f), new(0.27f, 0.158f, 0.12f, 0.022f), new(0.39f, 0.172f, 0.09f),
             new(0.45f, 0.1f, 0.06f)],
        Physique.Burly =>
            [new(-0.05f, 0.188f, 0.135f, 0.005f), new(0.14f, 0.2f, 0.152f, 0.015f), new(0.38f, 0.24f, 0.14f),
                new(0.48f, 0.13f, 0.085f)],
        _ => [new(-0.04f, 0.162f, 0.112f), new(0.14f, 0.165f, 0.114f), new(0.37f, 0.205f, 0.122f), new(0.46f, 0.12f, 0.07f)],
    };

    private void AddHips()
    {
        On(Bone.Hips);
        // The waist is 12 mm slimmer than the torso's lowest ring, so it tucks up inside the chest
        // and hides the join when the body bends.
        var waist = (Torso[0] with { Y = 0.1f }).Grown(-0.012f);
        // Keeps the hips at least 0.17 in half-width: the default waist of 0.15 would give only
        // 0.158, while a burly one gives 0.184.
        var seat = new Ring(-0.04f, Math.Max(0.17f, waist.Width + 0.008f), waist.Depth + 0.012f, -0.004f);
        // A skirt replaces the trouser seat and returns early, so it gets no belt or holster even
        // with a uniform.
        if (_look.Legwear == Legwear.Skirt)
        {
            Stack(Octagon, Trousers, new Ring(-0.34f, 0.235f, 0.2f), seat.Grown(0.015f), waist);
            return;
        }

        Stack(Octagon, Trousers, new Ring(-0.12f, 0.13f, 0.075f), seat, waist);
        if (_look.Top is not (Top.Uniform or Top.Armour)) return;
        Stack(Octagon, Black, (seat with { Y = 0 }).Grown(0.008f), (seat with { Y = 0.055f }).Grown(0.008f));
        Box(Black, new Vector3(seat.Width + 0.02f, -0.06f, 0), new Vector3(0.045f, 0.17f, 0.08f));
    }

    private void AddTorso()
    {
        On(Bone.Chest);
        var torso = Torso;
        float neck = torso[^1].Y;
        // The whole chest is cloth at first; bare skin, shirts and ties are painted over it below.
        Stack(Octagon, Cloth, torso);
        switch (_look.Top)
        {
            case Top.TShirt:
                Patch(torso, Skin, 0, (0.39f, 0.02f), (neck, 0.11f));
                Patch(torso, Accent, 0, (0.2f, 0.17f), (0.26f, 0.18f));
                break;
            case Top.Sleeveless:
                Patch(torso, Skin, 0, (0.33f, 0.08f), (neck, 0.13f));
                break;
            case Top.Jumper:
                Collar(Accent, neck);
                break;
            case Top.Hoodie:
                Patch(torso, Cloth.Shaded(0.8f), 0, (0.02f, 0.2f), (0.13f, 0.14f));
                Stack(Hexagon, Cloth.Shaded(0.85f), new Ring(0.32f, 0.06f, 0.03f, -0.12f), new Ring(0.5f, 0.14f, 0.085f, -0.085f));
                break;
            case Top.Jacket:
                Patch(torso, Accent, 0, (torso[0].Y, 0.09f), (neck, 0.13f));
                Patch(torso, Cloth.Shaded(0.65f), 0, (torso[0].Y, 0.21f), (0.01f, 0.21f), onBack: true);
                Collar(Cloth.Shaded(0.65f), neck);
                break;
            case Top.Suit:
                // Three wedges overlap here: lapels on layer 1, shirt on 2 and tie on 3, each 4 mm
                // further out. A bottom width of 0 brings a wedge to a point.
                Patch(torso, Cloth.Shaded(0.7f), 0, (0.08f, 0), (0.38f, 0.23f));
                Patch(torso, White, 0, (0.15f, 0), (neck, 0.15f), layer: 2);
                Patch(torso, Accent, 0, (0.18f, 0.05f), (neck, 0.028f), layer: 3);
                Collar(White, neck);
                break;
            case Top.Uniform:
                Patch(torso, Black, 0, (0.14f, 0.045f), (neck, 0.028f));
                Patch(torso, Cloth.Shaded(0.75f), 0.075f, (0.22f, 0.07f), (0.29f, 0.07f));
                Patch(torso, Gold, -0.075f, (0.24f, 0.02f), (0.32f, 0.065f));
                Patch(torso, Accent, 0, (0.25f, 0.21f), (0.31f, 0.22f), onBack: true);
                Collar(Cloth.Shaded(0.75f), neck);
                break;
            case Top.Armour:
                AddVest(torso);
                break;
        }

        if (Has(Extras.Emblem))
        {
            // Two triangles meet at 0.21, where both are 0.19 wide, and form a diamond from 0.09
            // to 0.33. The black wedge lies on top in layer 2.
            Patch(torso, Accent, 0, (0.09f, 0), (0.21f, 0.19f), onBack: true);
            Patch(torso, Accent, 0, (0.21f, 0.19f), (0.33f, 0), onBack: true);
            Patch(torso, Black, 0, (0.15f, 0), (0.25f, 0.09f), layer: 2, onBack: true);
        }

        if (Has(Extras.Backpack))
        {
            Stack(Hexagon, Accent, new Ring(0.04f, 0.15f, 0.07f, -0.17f), new Ring(0.3f, 0.15f, 0.075f, -0.18f),
                new Ring(0.39f, 0.1f, 0.04f, -0.15f));
        }
    }

    private void Collar(Paint paint, float neck) =>
        Stack(Hexagon, paint, new Ring(neck - 0.025f, 0.105f, 0.07f, -0.012f), new Ring(neck + 0.035f, 0.085f, 0.062f, -0.014f));

    private void AddVest(Ring[] torso)
    {
        // Leaves out the neck ring, so the cloth shows above the vest, and stands 20 mm off the
        // chest.
        var vest = Array.ConvertAll(torso[..^1], ring => ring.Grown(0.02f));
        Stack(Octagon, Black.Shaded(1.5f), vest);
        // Painted on the vest's rings, not the torso's: a first-layer patch on the torso would lie
        // only 4 mm out, buried under the vest.
        Patch(vest, Accent, 0, (0.25f, 0.22f), (0.32f, 0.23f));
        Patch(vest, Accent, 0, (0.23f, 0.23f), (0.32f, 0.24f), onBack: true);
        Box(Black, new Vector3(0, 0.08f, vest[1].Z + vest[1].Depth), new Vector3(0.22f, 0.1f, 0.06f));
    }
}
