/*
 * Builds three optional tasks, each with an invitation ring, a SubActivity and a Plot. Add wires
 * these together and returns the plot, to which the task's own method then adds the steps.
 * Pressing the button activates the task by its index in the chain, the task's start event starts
 * the plot, and finishing the last step reports completion. Timed tasks share the stage's
 * countdown with the rest of the game, and the whole group is hidden while a story mission is
 * shown.
 */
using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>The three side tasks. Each waits at a green ring until the player presses the action button there.</summary>
public static class SideTasks
{
    public static void Build(Stage stage)
    {
        var root = stage.Scene.Add(nameof(SideTasks));
        ParkRun(stage, root);
        SpecialDelivery(stage, root);
        BeachBullies(stage, root);
        // The countdown also runs for other missions, so its end fails a side task only when it is
        // marked as belonging to one.
        stage.Countdown.onTimeEnd.Add(() =>
        {
            if (stage.Countdown.IsSubtask) stage.Activities.SubMissionFailed();
        });

        // A story mission is paid as the side task last started, so no other may start while one runs.
        SceneObject[] stories = [stage.Tasks.MissionObj, stage.Tasks.SeaPort_MissionObj, stage.Tasks.Robbery_MissionObj];
        foreach (var story in stories)
        {
            story.WhenShown(root.Hide).WhenHidden(root.Show);
        }
    }

    private static void ParkRun(Stage stage, SceneObject root)
    {
        var plot = Add(
            stage,
            root,
            nameof(ParkRun),
            "Park run",
            "One lap of the ring path, on foot",
            Places.Park.Offset(0, -32),
            reward: 120,
            seconds: 75);
        var fountain = Places.Park.Offset(0, 18).Position;
        // The gates stand 45 degrees apart on a circle of 44 metres round the fountain. They run
        // from 315 degrees to 630, which is the same direction as 270, so eight points make the
        // full circle.
        var lap = Enumerable.Range(1, 8).Select(point => fountain + Rotations.Direction(270 + point * 45) * 44);
        plot.Step("Run through every checkpoint. Hold Shift to sprint.")
            .Course(lap, radius: 2.2f, Visitor.OnFoot).LastPoint_Reached.Add(plot.Next);
    }

    private static void SpecialDelivery(Stage stage, SceneObject root)
    {
        var plot = Add(
            stage, root, nameof(SpecialDelivery), "Special delivery", "Two parcels, and the plane will not wait",
            Places.Bank.Offset(-10, 3), reward: 200, seconds: 120);
        plot.Step("Drop the first parcel at the downtown plaza.")
            .Goal("DropOff", Places.Downtown.Offset(0, -8).Position, 4).Entered.Add(plot.Next);
        plot.Step("Get the second parcel to the airport.").Goal("DropOff", Places.Airport.Position, 5).Entered.Add(plot.Next);
    }

    private static void BeachBullies(Stage stage, SceneObject root)
    {
        const float DetectionRange = 40, BeachReach = 80;
        var beach = Places.Beach with { Heading = 90 };
        var plot = Add(
            stage,
            root,
            nameof(BeachBullies),
            "Beach bullies",
            "See off two gangs, and be paid for each",
            beach.Offset(6, -30),
            reward: 75);

        // Clearing the first gang calls SeprateSubMission and goes on to the second. The second
        // gang needs only plot.Next, because finishing the plot already reports the task as
        // complete.
        Gang("Knock out the bullies. Press Ctrl to attack.", side: 1, Arms.Melee, () =>
        {
            stage.Activities.SeprateSubMission();
            plot.Next();
        });
        Gang("Their friends are here. Knock them out too.", side: -1, Arms.Pistol, plot.Next);

        void Gang(string instruction, int side, Arms leadersArms, Action cleared)
        {
            var step = plot.Step(instruction);
            // The two camps lie 18 metres to either side of the start, along the beach: side 1
            // gives an offset of -48 and side -1 gives -12, with the ring at -30. Their headings
            // are opposite, 90 and -90.
            var camp = beach.Offset(8, -30 - side * 18) with { Heading = side * 90 };
            var wave = step.Wave(
                cleared,
                DetectionRange,
                new(camp, leadersArms),
                new(camp.Offset(3, -2), Arms.Melee),
                new(camp.Offset(-3, -2), Arms.Melee));
            step.GuideTo(wave);
            // The zone belongs to the step, so leaving the beach fails the task while a gang is
            // being fought. Both camps lie well inside its reach.
            step.Zone("BeachEdge", beach.Position, BeachReach, Markers.TagsOf(Visitor.Anyone))
                .Exited.Add(stage.Activities.SubMissionFailed);
        }
    }

    /// <param name="seconds">0 for a task without a countdown.</param>
    private static Plot Add(
        Stage stage, SceneObject root, string name, string title, string pitch, Spot start, int reward, int seconds = 0)
    {
        var (chain, owner) = (stage.Activities, root.Child($"{name}Task"));
        var invitation = owner.Invitation(name, start.Position, title, Theme.Good);
        var task = owner.Add(new SubActivity
        {
            MissionHeadingFirst = title.ToUpperInvariant(),
            MissionHeadingSecond = pitch,
            TaskCompleteReward = reward,
            isTimeTask = seconds > 0,
            TaskTime = seconds,
            TaskStartTrigger = invitation.Owner,
        });
        // Taken before the task is appended, so it is the task's place in the array. The click
        // handler keeps this value when later tasks make the array longer.
        int index = chain.SubMissions.Length;
        chain.SubMissions = [.. chain.SubMissions, task];
        invitation.Button_OnClick.Add(() => chain.ActivateSubmission(index));

        var plot = new Plot(stage, owner);
        task.OnTaskStart.Add(plot.Start);
        // Failure has to clear away what a finished plot would have left behind: the current step,
        // the clock and the instructions.
        task.OnTaskFailed.Add(plot.Stop, stage.Tasks.StopMissionTimer, stage.Ui.EndInstructions);
        task.OnResetMission.Add(plot.Stop);
        plot.Steps.Finished.Add(stage.Ui.EndInstructions, chain.SubmissionComplete);
        return plot;
    }
}
