using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>The ramps that pay for a jump, each with its run-up and landing painted on the ground.</summary>
public static class StuntRamps
{
    // Metres; the run-up and the landing are measured from the ramp's foot.
    private const float Width = 7, Length = 10, Height = 2.3f;
    private const float RunUp = 50, Landing = 36;
    private const float PaintLift = 0.05f;

    // Metres that a walker steps up unaided: paths may cross the foot of a slope, up to this high.
    private const float StepHeight = 0.3f;

    private static readonly Color Yellow = Color.Hex(0xF7C531);
    private static readonly Color Charcoal = Color.Hex(0x33363F);
    private static readonly Color Chalk = Color.Hex(0xF3ECDD);

    private static readonly Mesh Wedge = Coachwork.Model(mesh =>
        mesh.Slab(Charcoal, new(Width / 2, 0, 0), new(Width / 2, Height, Length), new(Width / 2, 0, Length)));

    private static readonly Mesh Ramp = Coachwork.Model(DrawRamp);
    private static readonly Mesh Paintwork = Coachwork.Model(DrawPaintwork);

    // Apart from the ramp, which is then no larger than a bus: a camera fades the ramp where it hides the player behind its lip.
    private static readonly Mesh Flags = Coachwork.Model(DrawFlags);

    public static void Build(Stage stage)
    {
        var parent = stage.Scene.Add(nameof(StuntRamps));
        var camera = parent.Child("StuntCamera").Hidden().Add(new VirtualCamera
        {
            Priority = 30,
            FieldOfView = 52,
            BlendSeconds = 0.6f,
            FollowOffset = new(-4.6f, 1.1f, 5.6f),
            AimOffset = new(0, 0.4f, 0),
            TurnLag = 1.5f,
        });
        stage.Game.VirtualCameras.Add(camera);

        // A stunt ends unpaid with the level, whose end is seen from the player's own camera: dying in a car over the lip, he is
        // taken out of it, and the stunt camera would follow the car on without him.
        stage.Ui.OnLevelOver.Add(camera.Owner.Hide);
        foreach (var site in Places.RampSites) AddRamp(stage, parent.At("RampSite", site), camera);
    }

    /// <summary>Keeps paths, and whatever is put on walkable ground, off each ramp's body above its foot.</summary>
    internal static void KeepPathsOff(CityBuilder city)
    {
        var body = new Footprint(-Width / 2, Length * StepHeight / Height, Width / 2, Length);
        foreach (var site in Places.RampSites)
        {
            using (city.At(site.Position, site.Heading)) city.KeepOff(body, Height);
        }
    }

    private static void AddRamp(Stage stage, SceneObject site, VirtualCamera camera)
    {
        site.Layer = Layers.World;
        site.Add(new MeshRenderer { Mesh = Ramp, DrawDistance = 260 });
        site.Add(new MeshRenderer { Mesh = Flags, DrawDistance = 260 });
        site.Add(new MeshCollider { Mesh = Wedge, Convex = true });
        site.Add(new MeshRenderer { Mesh = Paintwork, CastsShadows = false, DrawDistance = 80 });
        site.Child("RunUp", -Vector3.UnitZ * RunUp / 2);

        // Above the lip, where nothing reaches that has not come up the slope.
        var lip = site.Child("StuntRamp", new Vector3(0, Height, Length - 1));
        lip.Layer = Layers.Triggers;
        lip.Add(new BoxCollider { IsTrigger = true, Centre = Vector3.UnitY * 1.4f, Size = new Vector3(Width - 1, 2, 1) });
        MapMarkers.Sight(lip, Icons.Ramp, Color.Hex(0xE8792E));

        var stunt = lip.Add(new QuickTimeRampEvent { VirtualCamera = camera, Tags = [TagNames.Player, TagNames.PlayerCar] });
        stunt.TookOff.Add(() => stage.Music.PlaySingleSoundLoudSfx(Sounds.Whoosh, 1));
        stunt.Paid.Add(() => stage.Music.PlaySingleSoundLoudSfx(Sounds.Reward, 1));
        stage.Ui.OnLevelOver.Add(stunt.StopRoutines, lip.Hide);
    }

    private static void DrawRamp(MeshBuilder mesh)
    {
        const int Blocks = 8;
        float slope = new Vector2(Length, Height).Length();
        mesh.Append(Wedge);
        using (mesh.At(Vector3.UnitY * 0.02f, Rotations.LookAlong(new Vector3(0, Height, Length))))
        {
            for (int i = 0; i < 3; i++) DrawChevron(mesh, 1 + i * 2.9f, 2.6f, Yellow);
            for (int i = 0; i < Blocks; i++)
            {
                var centre = new Vector3(Width / 2 - 0.2f, 0, slope * (i + 0.5f) / Blocks);
                var colour = i % 2 == 0 ? Chalk : Theme.Danger;
                mesh.BothSides(() => mesh.Box(centre, new Vector3(0.5f, 0.1f, slope / Blocks), colour));
            }
        }

        mesh.BothSides(() =>
        {
            const float Side = Width / 2 + 0.02f;
            mesh.Panel(Vector3.UnitX, Yellow,
                new(Side, 0.2f, 2.6f), new(Side, Height - 0.45f, Length - 0.3f), new(Side, 0.2f, Length - 0.3f));
        });
        using (mesh.At(new Vector3(0, Height / 2, Length + 0.02f), 180)) mesh.Write("BIG AIR", default, 1, Yellow, Width - 1);
    }

    private static void DrawFlags(MeshBuilder mesh) => mesh.BothSides(() =>
    {
        var top = new Vector3(Width / 2 + 0.12f, Height + 3, Length - 0.1f);
        mesh.Cylinder(top with { Y = 0 }, top, 0.06f, Chalk, sides: 5);
        var flagTip = top + new Vector3(1.3f, -0.5f, 0);
        mesh.Cylinder(top - Vector3.UnitY * 0.4f, flagTip, 0.36f, Theme.Danger, sides: 4, endRadius: 0.02f);
    });

    private static void DrawPaintwork(MeshBuilder mesh)
    {
        using var lifted = mesh.At(Vector3.UnitY * PaintLift);
        for (float z = -RunUp; z < -5; z += 8) DrawChevron(mesh, z, 1.8f, Yellow);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 7; column++)
            {
                var corner = new Vector3(column - Width / 2, 0, Landing + row);
                mesh.Panel(Vector3.UnitY, (row + column) % 2 == 0 ? Chalk : Charcoal,
                    corner, corner + Vector3.UnitZ, corner + new Vector3(1, 0, 1), corner + Vector3.UnitX);
            }
        }

        for (float z = Length + 8; z < Landing + 28; z += 6)
        {
            mesh.BothSides(() =>
                mesh.Panel(Vector3.UnitY, Chalk, new(3.7f, 0, z), new(3.7f, 0, z + 3), new(4, 0, z + 3), new(4, 0, z)));
        }
    }

    private static void DrawChevron(MeshBuilder mesh, float z, float halfWidth, Color colour) => mesh.BothSides(() =>
        mesh.Panel(Vector3.UnitY, colour,
            new(halfWidth, 0, z), new(halfWidth, 0, z + 1.1f), new(0, 0, z + 2.6f), new(0, 0, z + 1.5f)));
}
