using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>The first sight of the city: over the port and the towers to the player's door, where a friend is waiting.</summary>
public static class Intro
{
    public static void Build(Stage stage)
    {
        var root = stage.Scene.Add("StartingCutscene");

        // First on the object, so that a cut-scene that was seen before is off again before it starts.
        root.Add(new startingCutsceneScript());
        var cut = new Cutscene(root, new Spot(Vector3.Zero, 0));
        Vector3 start = Places.Start.Position, door = Places.Home.Position;
        var friend = cut.Actor(Cast.Citizens[1], start + new Vector3(1.8f, 0, 1.1f), heading: 238);
        var head = Vector3.UnitY * 1.55f;

        // The fader hides the first two seconds.
        cut.Shot(7, from: new(530, 20, -170), to: new(470, 46, -130),
            lookAt: new(400, 8, -80), panTo: new(290, 22, -42), fieldOfView: 50)
            .Say("Port Varrow. Every ship brings somebody who wants a fresh start.")
            .Put(cut.Player, door, Places.Start.Heading);
        cut.Shot(4.5f, from: new(3, 9, -135), to: new(1, 30, -85), lookAt: new(8, 25, -20), panTo: new(25, 50, -10), fieldOfView: 55)
            .Say("Fortunes are made here overnight, and lost before breakfast.");
        cut.Shot(4, from: start + new Vector3(45, 17, -16), to: start + new Vector3(11, 3, -4),
            lookAt: start + head, ease: Ease.OutQuad)
            .Say("Nadia: There you are! I was starting to think you had missed the boat.")
            .Pose(friend, Motions.Waving)
            .Go(cut.Player, start, seconds: 2.4f);
        cut.Shot(4.5f, from: start + new Vector3(-1.5f, 1.7f, -2), to: start + new Vector3(-1, 1.65f, -1.9f),
            lookAt: start + new Vector3(1.3f, 1.35f, 0.8f), fieldOfView: 38)
            .Say("Nadia: The house is yours, and so are the wheels. Keep your phone on: I'll have work for you.", friend);
        cut.Shot(2.5f, from: start + new Vector3(3.2f, 1.6f, -0.9f), to: start + new Vector3(2.7f, 1.6f, -0.7f),
            lookAt: start + head * 0.9f, fieldOfView: 36)
            .Say("Then let's see what this town has got.", cut.Player);
        cut.Finish();

        stage.Game.StartingCutscene = root;
        root.Show();
    }
}
