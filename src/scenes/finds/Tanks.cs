/*
 * Builds two tanks from TankModel: one parked in the depot inside a wide trigger, and a hidden one
 * to drive, which is handed over through stage.Game. Build assembles the second in dependency
 * order: the running gear yields the drive and its body, the cannon needs that body and a shell,
 * the controls read drive and cannon, and the crew step shows and hides those controls. Shell,
 * turret and hull share one mask of what they can harm.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>The tank that stands in the army depot, and the one that the player drives in its place.</summary>
public static class Tanks
{
    /// <summary>
    /// Also scales the springs and dampers of the bogies, so a change of weight keeps the
    /// suspension in proportion.
    /// </summary>
    private const float Mass = 18000;
    private const float Armour = 4000;

    // Metres a second from which it crushes what it runs into.
    private const float CrushingSpeed = 2.5f;

    /// <summary>
    /// Used three times: for what the shell harms, what the turret targets and what the hull
    /// damages by ramming. A layer added here changes all three.
    /// </summary>
    private static readonly LayerMask Victims = LayerMask.Of(Layers.People, Layers.Vehicles, Layers.PoliceVehicles);

    public static void Build(Stage stage)
    {
        AddParked(stage.Scene);
        // Hidden from the start, so its parts can be attached before the tank is put in the scene
        // at the end. The tag makes triggers that ask for the player's car accept the tank too.
        var root = new SceneObject("PlayerTank") { Tag = TagNames.PlayerCar, Layer = Layers.PlayerVehicles }.Hidden();
        var parts = TankModel.AddTo(root);
        var drive = AddRunningGear(root, parts);
        var cannon = AddCannon(drive.Body, parts, AddShell(stage.Scene));
        AddArmour(drive.Body);
        AddCrew(stage, root, parts.Turret, AddControls(stage, drive, cannon));
        // Both fields hold the same object, not two tanks.
        stage.Game.TankObj = stage.Game.TankObj_Main = stage.Scene.Add(root);
        stage.Game.TankSize = TankModel.Size;
    }

    private static void AddParked(Scene scene)
    {
        var parked = scene.Add("ParkedTank", Places.TankYard.Position, Places.TankYard.Heading);
        parked.Layer = Layers.Triggers;
        // Adding 4 to width and length lets the trigger reach 2 m beyond the model on each side,
        // so the player sets it off before touching the hull.
        parked.Add(new BoxCollider { IsTrigger = true, Centre = Vector3.UnitY, Size = TankModel.Size + new Vector3(4, 0, 4) });
        parked.Add(new tankCollider());
        MapMarkers.Sight(parked, Icons.Tank, Color.Hex(0x5F7238), "Tank");

        // The solid hull is a child because its parent is on the trigger layer. A box 1.56 m high
        // centred at 0.78 m stands exactly on the ground.
        var body = parked.Child("Body");
        body.Layer = Layers.Props;
        body.Add(new BoxCollider { Centre = Vector3.UnitY * 0.78f, Size = TankModel.Size with { Y = 1.56f } });
        TankModel.AddTo(body).Gun.LocalRotation = Rotations.FromEuler(-8, 0, 0);
    }

    private static TankDrive AddRunningGear(SceneObject root, TankParts parts)
    {
        root.Add(new GroundRest { HalfLength = 2 });
        root.Add(new MeshCollider { Mesh = TankModel.Solid });
        var body = root.Add(new Rigidbody
        {
            Mass = Mass,
            CentreOfMass = Vector3.UnitY * 0.6f,
            AngularDrag = 1,
            Friction = 0.1f,
            RotationLock = RotationLock.Roll,
        });
        // Two sides times three positions along the hull give six wheels, at 2.2 m behind, at and
        // 2.2 m ahead of the middle.
        var drive = root.Add(new TankDrive
        {
            Body = body,
            Wheels = [.. from side in (int[])[-1, 1] from z in (float[])[-2.2f, 0, 2.2f] select Wheel(side, z)],
        });
        // Each track gets its own dust at its rear end and its own TankTrack, while both follow
        // the one drive.
        foreach (var track in parts.Tracks)
        {
            var dust = Effects.Dust(track.Owner, new Vector3(0, 0.15f, -2.4f));
            dust.Tint = Color.Hex(0xC9B896, 0.6f);
            track.Owner.Add(new TankTrack
            {
                Drive = drive,
                Renderer = track,
                Frames = TrackMeshes.Frames,
                LinkLength = TrackMeshes.LinkLength,
                Dust = dust,
            });
        }

        return drive;

        WheelCollider Wheel(int side, float z)
        {
            const float Radius = 0.45f;
            // With zero stiffness the wheels only spring the hull and grip in neither direction,
            // so driving and steering forces have to reach the body by another way than tyre
            // friction.
            var noGrip = new FrictionCurve(1, 1, 2, 1, Stiffness: 0);
            // The pivot sits one radius above the root's origin, which puts the bottom of the
            // wheel level with it. The spring comes to 18000 * 22 = 396000.
            return root.Child("Bogie", new Vector3(side * TankModel.TrackOffset, Radius, z)).Add(new WheelCollider
            {
                Radius = Radius,
                SuspensionDistance = 0.3f,
                Spring = Mass * 22,
                Damper = Mass * 2,
                ForwardFriction = noGrip,
                SidewaysFriction = noGrip,
            });
        }
    }

    /// <summary>
    /// The shell is put in the scene rather than under the tank, so it neither moves with the hull
    /// nor vanishes when the tank is hidden. One shell object serves the cannon for every shot.
    /// </summary>
    private static Shell AddShell(Scene scene)
    {
        var root = scene.Add(nameof(Shell));
        var tracer = root.Child("Tracer").Hidden();
        tracer.Add(new Light { Colour = Color.Hex(0xFFC860), Intensity = 3, Radius = 0.7f });
        var blast = Effects.Explosion(root);
        var bang = root.Add(new SoundSource { Clip = Sounds.Explosion, Spatial = true, MaxDistance = 200 });
        var shell = root.Add(new Shell { Tracer = tracer, Harms = Victims });
        shell.Burst.Add(blast.Play, bang.Play);
        return shell;
    }

    private static Cannon AddCannon(Rigidbody body, TankParts parts, Shell shell)
    {
        var turret = parts.Turret.Add(new Turret { Gun = parts.Gun, Targets = Victims });
        var cannon = body.Owner.Add(new Cannon { Body = body, Turret = turret, Barrel = parts.Barrel, Shell = shell });
        // The flash is offset by the barrel's length along the gun's forward axis, which is the
        // muzzle.
        var flash = Effects.CannonFlash(parts.Gun, Vector3.UnitZ * TankModel.BarrelLength);
        cannon.Fired.Add(flash.Play, body.Owner.Add(new SoundSource { Clip = Sounds.Cannon }).Play);
        return cannon;
    }

    private static void AddArmour(Rigidbody body)
    {
        var root = body.Owner;
        var health = VehicleFittings.AddHealth(root, new Vector3(0, 1.6f, -2.3f));
        // Replaces the maximum that AddHealth left, so it has to come after that call.
        health.MaxHealth = Armour;
        var impacts = root.Add(new PlayerVehicleDamage { rb = body, damageableLayers = Victims, damageThreshold = CrushingSpeed });
        health.Died.Add(impacts.OnPlayerCarDead);
    }

    private static SceneObject AddControls(Stage stage, TankDrive drive, Cannon cannon)
    {
        const float Edge = Theme.Margin;
        var set = stage.Controls.Group("TankControls").Hidden();
        var gunsight = set.Picture(Icons.Crosshair, Place.Centre(0, 0, 38, 38));
        set.Stick("Tracks", HudPlaces.Stick);
        set.KeyButton("Fire", Icons.Crosshair, Place.BottomRight(Edge + 176, 34, 84, 84), Key.LeftControl);
        // The three round buttons stand in one row, 90 apart: 186, 96 and 6 beyond the margin.
        set.KeyButton("TurretLeft", Icons.Left, DrivingControls.Round(Edge + 186, 140), Key.Q);
        set.KeyButton("TurretRight", Icons.Right, DrivingControls.Round(Edge + 96, 140), Key.E);
        set.KeyButton("View", Icons.View, DrivingControls.Round(Edge + 6, 140), Key.C);
        DrivingControls.Hints(set, "Q E turn the turret    Ctrl fire");

        var exit = drive.Owner.Add(new ExitTank());
        set.Button(nameof(exit.OnTankExit), DrivingControls.GetOut, HudPlaces.VehicleButton, key: Key.F, icon: Icons.Tank)
            .Does(exit.OnTankExit);
        drive.Owner.Add(new TankDashboard
        {
            Drive = drive,
            Cannon = cannon,
            Gauge = DrivingControls.AddGauge(set),
            Gunsight = gunsight,
            Engine = VehicleFittings.Loop(drive.Owner, Sounds.TankEngine),
        });
        // Returned still hidden; AddCrew binds it to getting in and out.
        return set;
    }

    private static void AddCrew(Stage stage, SceneObject root, SceneObject turret, SceneObject controls)
    {
        // Follows and looks at the turret, not the hull, so the view swings round with the gun.
        var camera = stage.Scene.Add("TankCamera").Hidden()
            .Add(new ChaseCamera { Priority = 20, Follow = turret, LookAt = turret, TpsHeight = 4.7f, TpsDistance = 11.5f });
        stage.Game.VirtualCameras.Add(camera);
        var tank = root.Add(new EnterExitVehicle
        {
            Seat = root.Child("Seat", Vector3.UnitY * 0.8f),
            Size = TankModel.Size,
            correspondingCamera = camera.Owner,
            HasOwnRider = true,
        });

        // Read once, here: the handlers below stay bound to this player, so he has to be chosen
        // before Build runs.
        var player = stage.ChosenPlayer;
        root.Add(new TankCrew { Tank = tank, ActivePlayer = player.Require<EnterExitPlayer>() });
        // Undoes the swap of control sets made on Entered below. A control group added to one of
        // the two needs its opposite in the other.
        tank.Exited.Add(controls.Hide, stage.PlayerControls.Show);
        player.Require<HealthController>().Died.Add(root.Hide);

        // The player's collider goes off without leaving its triggers, so getting into anything takes down the other offers.
        var (swap, entry) = (player.Require<TrafficInteractionManager>(), player.Require<DriveVehicle>());
        tank.Entered.Add(stage.PlayerControls.Hide, controls.Show, swap.HideButtons, entry.getInVehicle.Hide);
        // The same rule from the other side: getting into another vehicle, by either route, takes
        // down the enter button.
        swap.GettingIn.Add(stage.Ui.HideCarEnterButton);
        entry.Boarding.Add(_ => stage.Ui.HideCarEnterButton());
    }
}
