using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>Nadia, at the old town's market, wants her ledger back from the gang on the downtown plaza.</summary>
internal static class MainMission
{
    private const int Reward = 1000;
    private const float DetectionRange = 24;
    private const float GangHealth = 150;

    // Metres behind her post, along the market, that Nadia walks once she has told her story.
    private const float NadiaGoesOff = 34;

    // Where the player talks to her, from his spawn: to one side of his way there, so that the camera behind him sees her.
    private static readonly Vector3 TalkFrom = new(-1.7f, 0, 8.4f);

    public static void Build(Stage stage)
    {
        var (root, start) = (stage.Tasks.MissionObj, SpawnPoints.MainMission);
        var plot = new Plot(stage, root);

        var meeting = plot.Step("Talk to Nadia at the market.");
        meeting.Lends(VehicleModels.Buggy, start.Offset(-6, 0) with { Heading = 180 });
        var (post, ring) = (start.Offset(0, 10.2f).Position, start.Offset(TalkFrom.X, TalkFrom.Z).Position);
        var talk = meeting.Errand("MeetNadia", ring, "Talk");
        var nadia = root.At("Nadia", new Spot(post, (ring - post).Heading()));
        var figure = Figures.Add(nadia, Story.Nadia);
        figure.Animator.SetBool(Motions.Waving, true);
        var leaving = nadia.Add(new WalksOff
        {
            Animator = figure.Animator,
            Destination = start.Offset(0, NadiaGoesOff).Position,
            Gesture = Motions.Waving,
        });
        var task = Story.PaidAsTask(
            stage, root, stage.Game.missionObjectivePanel, talk.Owner, Reward, "The harbour gang has my ledger. Get it back.");
        talk.Button_OnClick.Add(task.disableTrigger, task.EnableUiElements, plot.Next);

        var plaza = Places.Downtown with { Heading = 270 };
        var raid = plot.Step("Take the ledger off the gang on the downtown plaza.");
        var gang = raid.Wave(
            plot.Next,
            DetectionRange,
            new(plaza.Offset(0, 2), Arms.Pistol, Health: GangHealth),
            new(plaza.Offset(-3, 5), Arms.Melee, Health: GangHealth),
            new(plaza.Offset(3, 6), Arms.Melee, Health: GangHealth),
            new(plaza.Offset(-2, -4), Arms.Shotgun, Health: GangHealth));
        var arrow = stage.Activities.ArrowMissionOne = root.GuideTo(gang).Hidden();
        raid.WhenShown(arrow.Show, leaving.Leave);

        // The component acts as it starts, so each round needs a new one.
        var homeward = plot.Step("You have the ledger. Bring it home.");
        homeward.WhenShown(() => homeward.Add(new OnNextMission())).WhenHidden(() => homeward.Get<OnNextMission>()?.Remove());
        var end = root.Goal("LedgerDrop", Places.Start.Offset(0, 20).Position, radius: 4);
        stage.Activities.Mission1EndTrigger = end.Owner.Hidden();
        end.Entered.Add(end.Owner.Hide, plot.Next);

        root.WhenShown(task.ResetMission, nadia.Show, plot.Start);
        plot.Steps.Finished.Add(task.SeprateMissionComplete, task.ActivateSeaPort_Mission, root.Hide);
    }
}
