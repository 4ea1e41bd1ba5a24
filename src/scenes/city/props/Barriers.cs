/*
 * Puts up two lifting gates and 28 fence panels in four rows, and reserves the ground under those
 * rows before paths are laid. One table of rows drives both KeepPathsOff and Build, so the ground
 * kept clear and the fences built stay in step. A gate is a fixed trigger root with a separate
 * moving child, while a fence is a kinematic body with its own drop script. The fences share one
 * mesh, built on first use; each gate gets a mesh cut to its width.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>The gates that rise and the fences that fall.</summary>
internal static class Barriers
{
    private const float GateHeight = 2.6f;
    private const float PanelWidth = 3;
    private const float PanelHeight = 1.15f;

    /// <summary>Metres to either side from which a gate opens: enough for a car at a town's speed.</summary>
    private const float GateApproach = 22;

    private static readonly Lazy<Mesh> Panel = new(BuildPanel);

    /// <summary>Rows of fence panels that run to the right of each spot: beside the home's lawns and along the stunt lot.</summary>
    private static readonly (Spot First, int Count)[] Rows =
    [
        (Places.Home.Offset(-28.5f, 3) with { Heading = 0 }, 6), (Places.Home.Offset(28.5f, 3) with { Heading = 0 }, 6),
        (Places.StuntLot.Offset(-28.5f, -35) with { Heading = 90 }, 8), (Places.StuntLot.Offset(-28.5f, 56) with { Heading = 90 }, 8),
    ];

    public static void KeepPathsOff(CityBuilder city)
    {
        foreach (var (first, count) in Rows)
        {
            using (city.At(first.Position, first.Heading))
            {
                // A row's spots mark panel centres, so the strip starts half a panel before the
                // first: six panels give -1.5 to 16.5, their full 18 m.
                city.KeepOff(new Footprint(-PanelWidth / 2, -0.1f, (count - 0.5f) * PanelWidth, 0.1f));
            }
        }
    }

    public static void Build(SceneObject parent)
    {
        Gate(parent, "PortGate", SeaPort.Gate, SeaPort.GateWidth);
        Gate(parent, "DepotGate", Yards.DepotGate, Yards.GateWidth);
        foreach (var (first, count) in Rows)
        {
            // Right of heading 0 is east, so a home row that starts at x = -205 has its six panels
            // at -205, -202 and so on to -190.
            for (int i = 0; i < count; i++) Fence(parent, first.Offset(i * PanelWidth, 0));
        }
    }

    private static void Gate(SceneObject parent, string name, Spot spot, float width)
    {
        var root = parent.Child(name, spot.Position, spot.Heading);
        root.Layer = Layers.Triggers;
        // Stays on the root, so that the approach zone does not rise with the gate.
        root.Add(new BoxCollider { Centre = Vector3.UnitY * 2, Size = new Vector3(width, 4, GateApproach * 2), IsTrigger = true });

        var gate = new SceneObject("Gate", root) { Layer = Layers.Props };
        gate.Add(new MeshRenderer { Mesh = BuildGate(width - 0.6f), DrawDistance = 200 });
        gate.Add(new BoxCollider { Centre = Vector3.UnitY * GateHeight / 2, Size = new Vector3(width - 0.6f, GateHeight, 0.3f) });
        var opener = new GateTrigger { gate = gate, moveSpeed = 4, delayBeforeClose = 6 };
        root.Add(opener);

        // Whoever waited too long in the approach opens it again by stepping up to it.
        var threshold = new SceneObject("Threshold", root) { Layer = Layers.Triggers };
        // A separate, shallower trigger, 2.5 m to either side, so that somebody already standing
        // in the approach still causes a fresh entry.
        threshold.Add(new BoxCollider { Centre = Vector3.UnitY * 2, Size = new Vector3(width, 4, 5), IsTrigger = true });
        threshold.Add(new TriggerEvents { Tags = [TagNames.Player, TagNames.PlayerCar] }).Entered.Add(opener.Open);
        opener.Opening.Add(root.Add(new SoundSource { Clip = Sounds.Gate, Spatial = true }).Play);
    }

    private static void Fence(SceneObject parent, Spot spot)
    {
        var fence = parent.Child("Fence", spot.Position, spot.Heading);
        fence.Layer = Layers.Props;
        fence.Add(new MeshRenderer { Mesh = Panel.Value, DrawDistance = 90 });
        var middle = Vector3.UnitY * (PanelHeight / 2 + 0.02f);
        // Being kinematic, the panel ignores knocks and gravity for as long as this flag is set.
        fence.Add(new Rigidbody { Mass = 20, IsKinematic = true, CentreOfMass = middle });
        // Narrower than the panel spacing by 0.1 m and raised by 2 cm, so that it touches neither
        // its neighbours nor the ground.
        fence.Add(new BoxCollider { Centre = middle, Size = new Vector3(PanelWidth - 0.1f, PanelHeight, 0.14f) });
        fence.Add(new fenceDrop());
    }

    private static Mesh BuildGate(float width)
    {
        var mesh = new MeshBuilder();
        // Rounding down keeps stripes at least 1 m wide: a width of 8.4 gives eight of 1.05 m. A
        // width below 1 would give none.
        int stripes = (int)width;
        for (int i = 0; i < stripes; i++)
        {
            var stripe = new Footprint(width * ((float)i / stripes - 0.5f), -0.1f, width * ((i + 1f) / stripes - 0.5f), 0.1f);
            mesh.Slab(stripe, 0.1f, 0.7f, i % 2 == 0 ? Paints.Yellow : Paints.Iron);
            foreach (float x in (float[])[-0.25f, 0.25f])
            {
                // Starts at the stripe's top, 0.7, and rises 1.7 m to 2.4, where the top bar
                // begins.
                mesh.Shaft(stripe.Centre + new Vector3(x, 0.7f, 0), GateHeight - 0.9f, 0.06f, 0.06f, Paints.Steel);
            }
        }

        mesh.Slab(Footprint.Around(default, width, 0.2f), GateHeight - 0.2f, GateHeight, Paints.Yellow);
        return mesh.Build();
    }

    private static Mesh BuildPanel()
    {
        var mesh = new MeshBuilder();
        foreach (float y in (float[])[0.3f, 0.75f])
        {
            mesh.Slab(new Footprint(-PanelWidth / 2, -0.015f, PanelWidth / 2, 0.015f), y, y + 0.1f, Paints.White);
        }

        // Gives six pickets, from -1.25 to 1.25. The next panel's first one falls at 1.75, so the
        // half-metre spacing runs on along a row.
        for (float x = 0.25f - PanelWidth / 2; x < PanelWidth / 2; x += 0.5f)
        {
            mesh.Block(Footprint.Around(new Vector3(x, 0, 0), 0.2f, 0.07f), 0, PanelHeight, Paints.White);
        }

        return mesh.Build();
    }
}
