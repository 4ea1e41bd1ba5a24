using PortVarrow.Gameplay;
using static PortVarrow.Scenes.HudWidgets;

namespace PortVarrow.Scenes;

/// <summary>The three story missions' offers, objectives and headings.</summary>
public static class StoryPanels
{
    private const int SecondsToDecline = 20;
    private const float HeadingSeconds = 4;

    private static readonly Story Main = new(
        "A Way In", "Nadia's crew needs a driver. Show them what you can do.", "Cross the city and meet Nadia's contact.");

    private static readonly Story SeaPort = new(
        "The Night Ferry", "Something valuable came in on the cruise ship.", "Board the cruise ship and find out what it carries.");

    private static readonly Story Robbery = new(
        "The Varrow Job", "The crew is ready. The bank opens its vault today.", "Get the crew and the money away from the bank.");

    public static void Build(Stage stage)
    {
        var game = stage.Game;
        game.missionStartPanel = Offer(stage, Main, game.Mission_Accept_Btn, game.Mission_Decline_Btn);
        game.missionObjectivePanel = Objective(stage, Main, game.MissionObjectivePanel_OkBtn);
        game.MissionObjectivePanelHeadingObject = Heading(stage, Main, "Follow the arrows to the contact");

        game.SeaPort_missionStartPanel = Offer(stage, SeaPort, game.SeaPort_Mission_Accept_Btn, game.SeaPort_Mission_Decline_Btn);
        game.SeaPort_missionObjectivePanel = Objective(stage, SeaPort, game.SeaPort_MissionObjectivePanel_OkBtn);
        game.SeaPort_MissionObjectivePanelHeadingObject = Heading(stage, SeaPort, "Get to the gangway");
        game.SeaPort_MissionObjectivePanelHeadingObject_2 = Heading(stage, SeaPort, "Meet the courier on deck");
        game.SeaPort_MissionObjectivePanelHeadingObject_3 = Heading(stage, SeaPort, "Take the package to the drop");

        game.Robbery_missionStartPanel = Offer(stage, Robbery, game.Robbery_Mission_Accept_Btn, game.Robbery_Mission_Decline_Btn);
        game.Robbery_missionObjectivePanel = Objective(stage, Robbery, game.Robbery_MissionObjectivePanel_OkBtn);
        game.Robbery_MissionObjectivePanelHeadingObject = Heading(stage, Robbery, "Pick up your partner");
        game.Robbery_MissionObjectivePanelHeadingObject_DestinationPoint = Heading(stage, Robbery, "Get to the hideout");
        game.Robbery_MissionObjectivePanelHeadingObject_AfterEnemy = Heading(stage, Robbery, "The way is clear. Bring the money home");

        game.BlackScreen = stage.Top.Modal(nameof(game.BlackScreen), Color.Black);
        game.OnStoryAccepted.Add(stage.Activities.AbandonCurrent);
    }

    private static SceneObject Offer(Stage stage, Story story, Action accept, Action decline)
    {
        var plate = stage.OfferStack.Plate("StoryOffer", Place.TopRow(0, 182)).Hidden().PopsIn();
        plate.Label("STORY MISSION", Place.TopLeft(16, 16, 200, 18), TextStyle.Overline);
        plate.Label(story.Title, Place.TopLeft(16, 34, 250, 28), TextStyle.Heading);
        plate.Label(story.Pitch, Place.TopLeft(16, 64, 250, 42), TextStyle.Caption);
        plate.Label("STARTS IN", Place.TopRight(12, 16, 68, 18), TextStyle.Overline.Centred with { Size = 10, Color = Theme.Muted });
        plate.Add(new missionpanellScript
        {
            countdownText = plate.Label("", Place.TopRight(12, 32, 68, 42), TextStyle.Title.Centred with { Color = Theme.Accent }),
            Startcount = SecondsToDecline,
            isSeaPortMission = story == SeaPort,
            isRobberyMission = story == Robbery,
        });
        plate.Button(accept.Method.Name, "Accept", Place.BottomLeft(16, 16, 153, 42), key: Key.Y).Does(accept);
        plate.Button(decline.Method.Name, "Later", Place.BottomRight(16, 16, 153, 42), ButtonKind.Plain, Key.N).Does(decline);
        return plate;
    }

    private static SceneObject Objective(Stage stage, Story story, Action acknowledge)
    {
        var card = stage.Panels.Prompt("StoryObjective", story.Title, Icons.Star, Theme.Accent, bodyHeight: 76, rows: 1);
        card.Label(story.Objective, Body(0, 68), TextStyle.Body.Centred);
        card.Button(acknowledge.Method.Name, "Okay", Row(0), key: Key.Enter).Does(stage.Ui.ButtonClickSound, acknowledge);
        return card.Parent!;
    }

    // The banner goes after a moment; its line stays in the objective box.
    private static SceneObject Heading(Stage stage, Story story, string line) =>
        stage.BannerStack.Banner("StoryHeading", story.Title.ToUpperInvariant(), line, Icons.Star, Theme.Accent).Plate
            .HidesAfter(HeadingSeconds)
            .WhenShown(() => stage.Tasks.GiveInstructions(line));

    private sealed record Story(string Title, string Pitch, string Objective);
}
