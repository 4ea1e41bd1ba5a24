/*
 * Builds the cruise-ship mission as a chain of steps: reach the gangway, watch the cut-scene, beat
 * the gang on deck, then carry the plans to the beach. Build wires the steps by events: the
 * boarding trigger holds the cut-scene's object, the time line's end moves the plot on to the
 * fight, and the wave is handed plot.Next. The Gang table feeds both the cut-scene and the fight,
 * so actors and foes share their places. Showing the root resets the task and starts the plot
 * again.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>A courier on the cruise ship hands over the plans of the bank's vault, which others want too.</summary>
internal static class SeaPortMission
{
    private const int Reward = 1500;
    private const float DetectionRange = 40;
    /// <summary>
    /// Above the default of 100 in Characters.Enemy. At face value it takes five hits of the
    /// player's pistol, 5 x 34 = 170.
    /// </summary>
    private const float GangHealth = 170;

    // From the middle of the beach, where Nadia goes with the plans.
    private static readonly Vector3 NadiaGoesOff = new(2, 0, 14);

    // Where the gang stands when the cut-scene ends, from the middle of the foredeck.
    private static readonly (Vector3 At, Arms Arms)[] Gang =
    [
        (new(0, 0, -14), Arms.Pistol),
        (new(-2.4f, 0, -15.5f), Arms.Melee),
        (new(2.4f, 0, -15.5f), Arms.Shotgun),
        (new(4.6f, 0, -17), Arms.Melee),
    ];

    public static void Build(Stage stage)
    {
        var root = stage.Tasks.SeaPort_MissionObj;
        var plot = new Plot(stage, root);
        var cutscene = BuildCutscene(root.Child("SeaPortCutscene"));

        var boarding = plot.Step("Get to the cruise ship's gangway.")
            .Goal("Boarding", Places.Gangway.Offset(0, -2).Position, radius: 2.5f).Owner;
        boarding.Add(new MissionTriggerScript { SeaPort_Mission_CutScene = cutscene.Owner, TriggerObj = boarding });
        var task = Story.PaidAsTask(
            stage, root, stage.Game.SeaPort_missionObjectivePanel, boarding, Reward,
            "There's a car on the quay. Meet me at the beach.");
        cutscene.On_TimeLineStart.Add(stage.Game.SeaPort_missionObjectivePanel.Hide);
        cutscene.On_TimeLineEnd.Add(plot.Steps.Next);

        var fight = plot.Step("Clear the deck. A shotgun lies by the loungers.");
        fight.WhenShown(fight.Add(new SeaPortMission_AfterCutscene()).ShowObjectice);
        // Offset takes only X and Z, so a height put in the Gang table would move the cut-scene's
        // actors but not these foes.
        var foes = Gang.Select(thug => new Foe(Places.CruiseDeck.Offset(thug.At.X, thug.At.Z), thug.Arms, Health: GangHealth));
        fight.GuideTo(fight.Wave(plot.Next, DetectionRange, [.. foes]));

        var delivery = plot.Step("Take the plans to Nadia on the beach.").WhenShown(task.EnableUiElements);
        delivery.Lends(VehicleModels.Suv, Places.SeaPort.Offset(-4, 12) with { Heading = 270 });
        var drop = delivery.Goal("PlansDrop", Places.Beach.Offset(-24, 0).Position, radius: 4).Owner;
        drop.Add(new DestinatonPointScript { DestinationPoint = drop });
        AddNadia(stage, root, delivery);

        // Each showing of the root is a new round: the task is reset and the drop shown again
        // before the plot starts.
        root.WhenShown(task.ResetMission, drop.Show, plot.Start);
    }

    /// <summary>
    /// Nadia waits on the beach while the plans are on their way, and walks off up the beach once she has them. The drop
    /// hides the whole mission, so she stands beside it rather than in it.
    /// </summary>
    private static void AddNadia(Stage stage, SceneObject root, SceneObject delivery)
    {
        // Six units from the drop, whose radius is 4, so she stands 2 units outside its circle.
        var post = Places.Beach.Offset(-24, 6);
        var nadia = stage.Scene.Add("Nadia", post.Position, yaw: 0);
        var figure = Figures.Add(nadia.Hidden(), Story.Nadia);
        figure.Animator.SetBool(Motions.Waving, true);
        var leaving = nadia.Add(new WalksOff
        {
            Animator = figure.Animator,
            Destination = Places.Beach.Offset(NadiaGoesOff.X, NadiaGoesOff.Z).Position,
            Gesture = Motions.Waving,
        });
        delivery.WhenShown(nadia.Show);
        root.WhenHidden(leaving.Leave);
    }

    private static TimelineEvents BuildCutscene(SceneObject root)
    {
        root.Add(new SeaPortCutscene());
        var cut = new Cutscene(root, Places.CruiseDeck);
        // Heading 0 looks along +Z, the way the gang walks in, so 270 faces -X, from where the
        // player comes.
        var courier = cut.Actor(Cast.Citizens[12], new Vector3(1.8f, 0, 2), heading: 270);
        // Each actor starts 6 units behind its mark, so the first walks from z -20 to -14. The
        // looks repeat if there are fewer of them than gang members. ToList makes the actors now,
        // in table order, which the loop below relies on to match thugs[i] with Gang[i].
        var thugs = Gang.Select(
            (thug, i) => cut.Actor(Cast.Thugs[i % Cast.Thugs.Length], thug.At - Vector3.UnitZ * 6, heading: 0)).ToList();

        cut.Shot(4, from: new(-62, 5, 30), to: new(-40, 11, 20), lookAt: new(0, 2, -14), panTo: new(-4, 1, -4), fieldOfView: 50)
            .Say("The Star of Varrow: two thousand passengers, and one of them is waiting for you.")
            .Cue(() => BGMusicManager.Instance?.PlaySingleSoundLowSfx(Sounds.ShipHorn, 0.6f), after: 0.5f)
            .Put(cut.Player, new Vector3(-12, 0, 0), heading: 90)
            .Go(cut.Player, new Vector3(-4, 0, 2));
        // The player ends at (0, 0, 2), 1.8 units from the courier. The next shot aims there and
        // the last puts him there again, so a change here must be carried through both.
        cut.Shot(
            4.5f,
            from: new(-3.2f, 1.7f, -2.4f),
            to: new(-1.8f, 1.6f, -1.6f),
            lookAt: new(0, 1.3f, 2),
            panTo: new(1, 1.35f, 2),
            fieldOfView: 42)
            .Say("Courier: Here are the plans of the bank's vault. We never met.", courier)
            .Go(cut.Player, new Vector3(0, 0, 2), seconds: 2.4f);
        cut.Shot(2.5f, from: new(2, 1.65f, 4.1f), to: new(1.8f, 1.65f, 3.7f), lookAt: new(0, 1.45f, 2), fieldOfView: 36)
            .Say("Did anybody follow you?", cut.Player);
        cut.Shot(4, from: new(1.4f, 0.9f, -8), to: new(1.2f, 1.2f, -9), lookAt: new(1, 1.3f, -17), fieldOfView: 45)
            .Say("Harbour gang: Hand over those plans, or you're going over the side.");
        for (int i = 0; i < Gang.Length; i++) cut.Go(thugs[i], Gang[i].At);
        cut.Shot(2.5f, from: new(0.6f, 1.6f, -2.6f), to: new(0.4f, 1.7f, -3.6f), lookAt: new(0.6f, 1.3f, 2), fieldOfView: 45)
            .Say("Courier: You're on your own!")
            .Put(cut.Player, new Vector3(0, 0, 2), heading: 180)
            .Pose(courier, Motions.Panic)
            .Go(courier, new Vector3(5, 0, 12));
        return cut.Finish();
    }
}
