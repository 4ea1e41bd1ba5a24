using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>The three story missions. The end of each brings the next one's offer, and the last the first's again.</summary>
public static class Story
{
    internal static Person Nadia => Cast.Citizens[1];

    public static void Build(Stage stage)
    {
        MainMission.Build(stage);
        SeaPortMission.Build(stage);
        RobberyMission.Build(stage);
        stage.Game.OnStoryAccepted.Add(CoverMove);
    }

    /// <summary>Darkens the screen for the moment in which the player is put somewhere else.</summary>
    internal static void CoverMove() => Fader.Instance?.Fade(Delay: 0.4f, startTime: 0.4f);

    /// <summary>
    /// Gives a mission the side task that the HUD announces and pays. Each round begins with its start trigger back, and
    /// ends with nothing of it left on the HUD.
    /// </summary>
    internal static SubActivity PaidAsTask(
        Stage stage, SceneObject root, SceneObject objectivePanel, SceneObject startTrigger, int reward, string line)
    {
        // Beside the root rather than on it, since the offer that follows a mission waits on this object.
        var task = root.Parent!.Child(root.Name + "Task").Add(new SubActivity
        {
            MissionHeadingFirst = "NADIA",
            MissionHeadingSecond = line,
            TaskCompleteReward = reward,
            TaskStartTrigger = startTrigger,
        });
        root.WhenHidden(stage.Ui.EndInstructions, objectivePanel.Hide);
        return task;
    }
}
