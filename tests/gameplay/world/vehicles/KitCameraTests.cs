using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Tests;

public sealed class KitCameraTests : EngineTest
{
    // A bike's view over the rider's shoulder, looking back: on its way round from looking ahead, the lens would sweep through
    // a bat held up beside it, whichever way it turns. It cuts to the view instead, and is never cut on the way.
    [Fact]
    public void ALensThatWouldTurnThroughSomethingBesideItCutsToItsView()
    {
        var scene = Start();
        scene.Add("Main").Add(new Camera()).Owner.Add(new CameraBrain());
        var bike = Bike(scene);
        var view = bike.Child("RearView", new Vector3(0, 1.65f, -0.6f));
        view.Rotation = Rotations.FromYaw(170);
        var rig = scene.Add("Rig");
        rig.Add(new VirtualCamera { Enabled = false });
        var camera = rig.Add(new VehicleCamera { target = bike, cameraSwitchView = [view] });
        Run(1);

        var bat = new MeshBuilder();
        bat.Box(Vector3.Zero, new Vector3(0.06f), Color.White);
        foreach (float side in (ReadOnlySpan<float>)[85, -85])
        {
            scene.Add("Bat", view.Position + Rotations.Direction(side) * 0.12f).Add(new MeshRenderer { Mesh = bat.Build() });
        }

        camera.CameraSwitch();
        for (int frame = 0; frame < 60; frame++)
        {
            RunFrames();
            Assert.False(DrawnGeometry.IsCut(Camera.Main!, out _, bike), $"frame {frame}: looking along {Camera.Main!.Owner.Forward}");
        }

        Assert.Equal(view.Position, Camera.Main!.Owner.Position);
        Assert.Equal(1, Vector3.Dot(view.Forward, Camera.Main.Owner.Forward), 0.001f);
    }

    // A bike's nose view, as its field of view widens with speed: a twig that only the wider picture takes in is met by the lens
    // as soon as the picture widens, so the camera follows instead, rather than a frame later.
    [Fact]
    public void AViewIsLookedAtWithTheFieldOfViewThatItIsShownWith()
    {
        var scene = Start();
        scene.Add("Main").Add(new Camera()).Owner.Add(new CameraBrain());
        var bike = Bike(scene);
        var view = bike.Child("NoseView", new Vector3(0, 1.65f, 0.5f));
        var twig = new MeshBuilder();
        twig.Box(Vector3.Zero, new Vector3(0.03f), Color.White);
        scene.Add("Twig", view.Position + new Vector3(0.16f, 0.09f, 0.09f)).Add(new MeshRenderer { Mesh = twig.Build() });
        var rig = scene.Add("Rig");
        var lens = rig.Add(new VirtualCamera { FieldOfView = 60 });
        rig.Add(new VehicleCamera { target = bike, cameraSwitchView = [view], Switch = 1 });
        Run(0.5f);
        Assert.Equal(view.Position, Camera.Main!.Owner.Position);

        for (int frame = 0; frame < 30; frame++)
        {
            lens.FieldOfView = 60 + frame;
            RunFrames();
            Assert.False(DrawnGeometry.IsCut(Camera.Main, out _, bike), $"frame {frame}: {Camera.Main.FieldOfView} degrees");
        }
    }

    // Onto a motorbike across a low wall: from the whole way between the old view and the new one, which both clear the wall,
    // the bike stands behind it. The view cuts to the bike's camera rather than blend.
    [Fact]
    public void ABlendFromWhichTheBikeIsHiddenIsACut()
    {
        var scene = Start();
        scene.Add("Main").Add(new Camera()).Owner.Add(new CameraBrain());
        scene.Add("OnFoot", new Vector3(6, 2.7f, 0)).Add(new VirtualCamera());
        RunFrames();
        var bike = Bike(scene);
        var wall = new MeshBuilder();
        wall.Box(Vector3.Zero, new Vector3(0.3f, 1.6f, 20), Color.White);
        scene.Add("Wall", new Vector3(0.8f, 0.8f, 0)).Add(new MeshRenderer { Mesh = wall.Build() });
        var rig = scene.Add("Rig");
        var lens = rig.Add(new VirtualCamera { Priority = 20, BlendSeconds = 1 });
        rig.Add(new VehicleCamera { target = bike });
        Assert.True(DrawnGeometry.Linecast(new Vector3(6, 2.7f, 0), bike.Position, out _, bike));

        Run(0.3f);
        Assert.Equal(0, Vector3.Distance(lens.Owner.Position, Camera.Main!.Owner.Position), 0.01f);
        Assert.False(DrawnGeometry.Linecast(Camera.Main.Owner.Position, bike.Position, out _, bike));
    }

    // A van stands behind the player, below the view on foot but across its sight of his legs, and that view fades it. He gets
    // on a bike beside it, whose camera reaches back into the van: placed by its kit while the view on foot still had the van
    // faded, the lens stood inside it as the view on foot gave back its looks.
    [Fact]
    public void ABikesViewTakenUpBesideWhatTheViewOnFootFadedStaysOutOfIt()
    {
        var scene = Start();
        scene.Add("Main").Add(new Camera()).Owner.Add(new CameraBrain());
        var man = scene.Add("Man");
        scene.Add("CharacterCamera").Add(new OrbitCamera { Follow = man, LookAt = man });
        var van = new MeshBuilder();
        van.Box(new Vector3(0, 0.6f, 0), new Vector3(4, 1.2f, 3), Color.White);
        var vanLook = scene.Add("Van", new Vector3(0, 0, -2.8f)).Add(new MeshRenderer { Mesh = van.Build() });
        var rig = scene.Add("Rig");
        var camera = rig.Add(new VehicleCamera { distance = 3, height = 0.8f, Angle = 0 });
        var lens = rig.Child("Lens");
        lens.Add(new VirtualCamera { Priority = 20 });
        lens.Hide();
        Run(1);
        Assert.True(vanLook.Material.Transparent);

        var bike = Bike(scene);
        bike.Position = new Vector3(1, 0, 1);
        lens.Show();
        camera.target = bike;
        RunFrames();
        Assert.False(vanLook.Material.Transparent);
        var eye = Camera.Main!.Owner.Position;
        bool inside = DrawnGeometry.IsCut(Camera.Main, out var cut, bike) || DrawnGeometry.Encloses(eye, out cut, bike);
        Assert.False(inside, $"{cut?.Owner.Path} at {eye}");
    }

    // A low van stands behind a bike, across its camera's sight of the bike's wheels, and that camera fades it. Once the rider
    // has got off and walked away from it, the van looks as it did: the kit's camera gave back nothing that it had faded.
    [Fact]
    public void WhatABikesViewFadedLooksAsItDidOnceTheRiderIsOff()
    {
        var scene = Start();
        scene.Add("Main").Add(new Camera()).Owner.Add(new CameraBrain());
        var man = scene.Add("Man", new Vector3(3, 0, 2));
        scene.Add("CharacterCamera").Add(new OrbitCamera { Follow = man, LookAt = man });
        var van = new MeshBuilder();
        van.Box(new Vector3(0, 0.6f, 0), new Vector3(4, 1.2f, 2), Color.White);
        var vanLook = scene.Add("Van", new Vector3(0, 0, -0.5f)).Add(new MeshRenderer { Mesh = van.Build() });
        var bike = Bike(scene);
        bike.Position = new Vector3(1, 0, 2);
        var rig = scene.Add("Rig");
        var camera = rig.Add(new VehicleCamera { target = bike });
        var lens = rig.Child("Lens");
        lens.Add(new VirtualCamera { Priority = 20 });
        Run(1);
        Assert.True(vanLook.Material.Transparent);

        lens.Hide();
        camera.target = null;
        Run(1);
        Assert.False(vanLook.Material.Transparent);
    }

    // A bike's drawn body, 2 m long, standing at the origin.
    private static SceneObject Bike(Scene scene)
    {
        var bike = scene.Add("Bike");
        var body = new MeshBuilder();
        body.Box(new Vector3(0, 0.5f, 0), new Vector3(0.6f, 1, 2), Color.White);
        bike.Add(new MeshRenderer { Mesh = body.Build() });
        return bike;
    }
}
