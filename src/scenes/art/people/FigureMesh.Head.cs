/*
 * Models the neck, skull, face, hair and headgear, with heights in metres measured from the head
 * bone. AddHead runs the steps: it builds the skull's rings, passes them to AddFace to paint
 * features on, then adds hair and a hat, unless a crash helmet takes the place of all that.
 * Coverings are mostly Brow grown outwards by some millimetres, which keeps them clear of the
 * skull beneath. Flat details that overlap are kept apart by their layer number, not by the order
 * of drawing.
 */
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

internal sealed partial class FigureMesh
{
    private const float EyeHeight = 0.175f;
    private const float Hairline = 0.245f;

    /// <summary>
    /// The skull's widest ring. Hair, hat bands, glasses and helmets are sized from it, so a change
    /// here moves them too.
    /// </summary>
    private static readonly Ring Brow = new(Hairline, 0.108f, 0.112f);
    private static readonly Paint Lips = new(0, Color.Hex(0xB8434A));

    private void AddHead()
    {
        On(Bone.Head);
        // The neck runs up to 0.08, well inside the skull that starts at 0.035, so no gap opens
        // between them.
        Stack(Hexagon, Skin.Shaded(0.88f), Round(-0.04f, 0.054f, -0.012f), Round(0.08f, 0.05f, -0.008f));
        if (_look.Headgear == Headgear.CrashHelmet)
        {
            AddCrashHelmet();
            return;
        }

        float jaw = _look.Physique switch { Physique.Woman => 0.05f, Physique.Burly => 0.088f, _ => 0.068f };
        // From the lowest up: jaw, cheeks, brow and crown. AddFace picks the first two by index
        // for the mask and beard, so keep their places.
        Ring[] skull = [new(0.035f, jaw, 0.066f, 0.034f), new(0.115f, 0.104f, 0.108f, 0.004f), Brow, new(0.305f, 0.07f, 0.076f)];
        Stack(Octagon, Skin, skull);
        AddFace(skull);
        AddHair();
        AddHeadgear();
    }

    private void AddFace(Ring[] skull)
    {
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            float x = side * 0.042f;
            Patch(skull, White, x, (EyeHeight - 0.013f, 0.04f), (EyeHeight + 0.013f, 0.044f));
            // Layer 2 puts the pupil 8 mm off the skull against 4 mm for the white, so the two do
            // not flicker. It is also shifted 3 mm towards the nose.
            Patch(skull, Black, x - side * 0.003f, (EyeHeight - 0.013f, 0.021f), (EyeHeight + 0.013f, 0.021f), layer: 2);
            Patch(skull, HairColour, x, (EyeHeight + 0.024f, 0.052f), (EyeHeight + (IsWoman ? 0.032f : 0.04f), 0.044f));
            Box(Skin.Shaded(0.92f), new Vector3(side * 0.11f, 0.16f, -0.005f), new Vector3(0.022f, 0.055f, 0.034f));
            if (Has(Extras.Sunglasses)) Patch(skull, Black, x, (EyeHeight - 0.024f, 0.05f), (EyeHeight + 0.02f, 0.07f), layer: 3);
        }

        if (Has(Extras.Sunglasses))
        {
            Stack(Octagon, Black, (Brow with { Y = 0.185f }).Grown(0.006f), (Brow with { Y = 0.197f }).Grown(0.006f));
        }

        // The mask ends at 0.15, just under the eyes at 0.162. It covers the nose, beard,
        // moustache and mouth, so the method stops before drawing them.
        if (Has(Extras.Mask))
        {
            Stack(Octagon, Accent, new Ring(-0.03f, 0.03f, 0.03f, 0.08f), skull[1].Grown(0.012f) with { Y = 0.08f },
                Brow.Grown(0.008f) with { Y = 0.15f });
            return;
        }

        _mesh.Taper(new Vector3(0, 0.148f, 0.12f), new Vector3(0.034f, 0.05f, 0.032f), new Vector2(0.016f, 0.008f),
            Use(Skin.Shaded(0.95f)), new Vector2(0, -0.008f));
        if (Has(Extras.Beard))
        {
            Stack(Octagon, HairColour, skull[0].Grown(0.002f) with { Y = 0, Z = 0.05f },
                skull[1].Grown(0.006f) with { Y = 0.075f, Z = 0.006f }, skull[1].Grown(0.004f) with { Y = 0.122f });
        }

        if (Has(Extras.Moustache)) Patch(skull, HairColour, 0, (0.1f, 0.085f), (0.122f, 0.06f));
        // A beard stands in front of layer 1 and would bury the mouth. At mouth height its front
        // is near 0.119, while layer 4 brings the mouth to about 0.124.
        Patch(skull, IsWoman ? Lips : Skin.Shaded(0.6f), 0, (0.078f, 0.034f), (0.093f, 0.058f), layer: Has(Extras.Beard) ? 4 : 1);
    }

    private void AddHair()
    {
        if (_look.Hair == Hair.Bald) return;
        // The height at which the back hair ends: below the chin for long hair, near the jaw for a
        // bob, higher for the rest.
        float nape = _look.Hair switch { Hair.Long => -0.08f, Hair.Bob => 0.05f, _ => 0.1f };
        if (_look.Hair is Hair.Long or Hair.Bob)
        {
            Stack(Octagon, HairColour, new Ring(nape, 0.12f, 0.06f, -0.085f), new Ring(0.12f, 0.135f, 0.1f, -0.04f),
                new Ring(0.25f, 0.122f, 0.11f, -0.02f));
        }
        else
        {
            Stack(Octagon, HairColour, new Ring(nape, 0.085f, 0.04f, -0.075f), new Ring(0.19f, 0.115f, 0.07f, -0.056f),
                new Ring(0.25f, 0.117f, 0.095f, -0.03f));
        }

        if (_look.Hair == Hair.Ponytail)
        {
            Stack(Hexagon, HairColour, new Ring(-0.02f, 0.012f, 0.012f, -0.18f), new Ring(0.16f, 0.048f, 0.04f, -0.185f),
                new Ring(0.26f, 0.028f, 0.03f, -0.125f));
        }

        // Under a hat only the back hair and ponytail remain. Crown, bun and quiff would poke
        // through it.
        if (_look.Headgear != Headgear.None) return;
        // Sets both spread and height: curls top out near 0.37, other hair near 0.33.
        float volume = _look.Hair == Hair.Curls ? 0.035f : 0.012f;
        Stack(Octagon, HairColour, Brow.Grown(volume) with { Y = 0.235f, Z = -volume / 2 },
            Brow.Grown(volume) with { Y = 0.275f + volume }, new Ring(0.315f + volume * 1.5f, 0.075f, 0.082f));
        if (_look.Hair == Hair.Bun) _mesh.Ball(new Vector3(0, 0.32f, -0.1f), new Vector3(0.06f), Use(HairColour), sides: 6, rings: 3);
        if (_look.Hair == Hair.Quiff)
        {
            _mesh.Taper(new Vector3(0, 0.31f, 0.04f), new Vector3(0.17f, 0.09f, 0.17f), new Vector2(0.1f, 0.09f), Use(HairColour),
                new Vector2(0.02f, 0.07f));
        }
    }

    private void AddHeadgear()
    {
        // With 16 mm of growth the band is 0.124 in half-width, just outside the back hair's 0.122
        // at the same level. Trim it and the hair shows through.
        var band = Brow.Grown(0.016f) with { Y = 0.225f, Z = -0.004f };
        var crown = new Ring(0.335f, 0.08f, 0.085f);
        // A crash helmet has no case because AddHead has already returned for it.
        switch (_look.Headgear)
        {
            case Headgear.Cap:
                Stack(Octagon, Accent, band, band with { Y = 0.285f }, crown);
                Box(Accent.Shaded(0.75f), new Vector3(0, 0.233f, 0.16f), new Vector3(0.16f, 0.016f, 0.11f));
                break;
            case Headgear.Beanie:
                Stack(Octagon, Accent.Shaded(0.7f), band with { Y = 0.215f }, band with { Y = 0.28f },
                    crown with { Y = 0.36f, Z = -0.02f });
                break;
            case Headgear.SunHat:
                Stack(Octagon, Accent, band.Grown(0.11f), band with { Y = 0.26f }, band.Grown(-0.025f) with { Y = 0.35f });
                break;
            case Headgear.PeakedCap:
                Stack(Octagon, Trousers, band, band with { Y = 0.27f }, band.Grown(0.03f) with { Y = 0.315f },
                    crown with { Y = 0.34f });
                Box(Black, new Vector3(0, 0.228f, 0.15f), new Vector3(0.17f, 0.014f, 0.08f));
                Box(Gold, new Vector3(0, 0.285f, 0.14f), new Vector3(0.042f, 0.046f, 0.03f));
                break;
            case Headgear.Helmet:
                Stack(Octagon, Black.Shaded(1.6f), band.Grown(0.014f) with { Y = 0.205f }, band.Grown(0.008f) with { Y = 0.29f },
                    crown with { Y = 0.35f });
                Stack(Octagon, Black.Shaded(1.6f), new Ring(0.11f, 0.135f, 0.08f, -0.06f), new Ring(0.21f, 0.136f, 0.1f, -0.04f));
                break;
        }
    }

    private void AddCrashHelmet()
    {
        // Stays in force until the method ends, so shell and visor are both glossy and later parts
        // are not.
        using var glossy = _mesh.With(Surface.Glossy);
        var middle = Brow.Grown(0.03f);
        Stack(Octagon, Accent, new Ring(0.03f, 0.11f, 0.13f, 0.02f), middle with { Y = 0.12f }, middle with { Y = 0.26f },
            new Ring(0.345f, 0.075f, 0.085f));
        Stack(Octagon, Black, new Ring(0.135f, 0.142f, 0.09f, 0.058f), new Ring(0.225f, 0.142f, 0.09f, 0.058f));
    }
}
