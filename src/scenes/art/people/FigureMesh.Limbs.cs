/*
 * Models arms and legs as tapering tubes, one bone at a time. Build calls AddArm and AddLeg once a
 * side with the limb's first bone, and the next two are reached by adding 1 and 2, so the Bone
 * enum must keep each limb's three bones in a row. Top and Legwear decide which stretches are
 * cloth and which skin.
 */
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

// Each part reaches a little past its joint, so that a bent elbow or knee shows no gap.
internal sealed partial class FigureMesh
{
    private Ring Round(float y, float radius, float z = 0) => new(y, radius * Bulk * 1.05f, radius * Bulk, z);

    private void AddArm(Bone arm, int side)
    {
        bool longSleeves = _look.Top is not (Top.TShirt or Top.Sleeveless or Top.Uniform);
        var elbow = Round(-Skeleton.ArmLength - 0.02f, longSleeves ? 0.05f : 0.043f);
        On(arm);
        if (longSleeves || _look.Top == Top.Sleeveless)
        {
            Stack(Hexagon, longSleeves ? Cloth : Skin, elbow, Round(0, longSleeves ? 0.063f : 0.056f), Round(0.04f, 0.042f));
        }
        else
        {
            Stack(Hexagon, Cloth, Round(-0.15f, 0.06f), Round(0, 0.063f), Round(0.04f, 0.042f));
            // The bare arm starts 1 cm inside the sleeve and is thinner, so the hem hides its end.
            Stack(Hexagon, Skin, elbow, Round(-0.14f, 0.05f));
        }

        if (Has(Extras.Emblem)) Stack(Hexagon, Accent, Round(-0.15f, 0.061f), Round(-0.11f, 0.063f));

        On(arm + 1);
        Stack(Hexagon, longSleeves ? Cloth : Skin, Round(0.02f - Skeleton.ForearmLength, longSleeves ? 0.042f : 0.032f),
            elbow with { Y = 0.025f });

        On(arm + 2);
        var hand = _look.Top == Top.Armour ? Black : Skin;
        _mesh.Taper(new Vector3(0, -0.03f, 0), new Vector3(0.056f * Bulk, 0.11f, 0.082f * Bulk),
            new Vector2(0.045f, 0.055f) * Bulk, Use(hand));
        // The thumb: -side puts it towards the body, and positive z to the front.
        Box(hand, new Vector3(-side * 0.018f, -0.025f, 0.042f * Bulk), new Vector3(0.026f, 0.055f, 0.026f));
    }

    private void AddLeg(Bone thigh)
    {
        bool covered = _look.Legwear == Legwear.Trousers;
        // Round multiplies by Bulk, so dividing here leaves the thigh scaled by the clamped value:
        // 0.95 rather than 0.86 for a woman, 1.12 rather than 1.2 for a burly figure.
        float girth = Math.Clamp(Bulk, 0.95f, 1.12f) / Bulk;
        var top = Round(0.03f, 0.08f * girth);
        var knee = Round(-Skeleton.ThighLength - 0.02f, covered ? 0.066f : 0.057f);
        On(thigh);
        // A bare thigh is 12 mm slimmer at the top, which leaves room for the shorts drawn over
        // it.
        Stack(Hexagon, covered ? Trousers : Skin, knee, covered ? top : top.Grown(-0.012f));
        if (_look.Legwear == Legwear.Shorts) Stack(Hexagon, Trousers, Round(-0.28f, 0.08f * girth), top);

        On(thigh + 1);
        Stack(Hexagon, covered ? Trousers.Shaded(0.94f) : Skin,
            Round(-Skeleton.ShinLength + 0.01f, covered ? 0.054f : 0.036f), Round(-0.12f, 0.064f, -0.008f), knee with { Y = 0.03f });

        On(thigh + 2);
        float width = 0.105f * Bulk;
        _mesh.Taper(new Vector3(0, -0.015f, 0.045f), new Vector3(width, 0.08f, 0.245f), new Vector2(width * 0.85f, 0.125f),
            Use(Shoes), new Vector2(0, -0.052f));
        Box(Shoes.Shaded(0.62f), new Vector3(0, -0.067f, 0.045f), new Vector3(width + 0.006f, 0.026f, 0.255f));
    }
}
