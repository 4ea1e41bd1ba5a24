/*
 * Builds the offer, the objective and the passing headings of each story mission and stores them
 * in the fields of stage.Game. The three Blurbs hold most of the wording, and Offer, Briefing,
 * Reminder and Heading each turn one into a plate or a modal panel. An offer also carries a
 * countdown component, which learns from two flags which mission it stands for. The main mission
 * is wired differently from the others: its accept handler belongs to a MissionController, and its
 * button gets further operations after it is built.
 */
using PortVarrow.Gameplay;
using static PortVarrow.Scenes.HudWidgets;

namespace PortVarrow.Scenes;

/// <summary>The three story missions' offers, objectives and headings.</summary>
public static class StoryPanels
{
    /// <summary>
    /// Handed to the offer's countdown as Startcount, the number it begins with.
    /// </summary>
    private const int SecondsToDecline = 20;
    private const float HeadingSeconds = 4;

    private static readonly Blurb Main = new(
        "A Way In",
        "Nadia has a problem, and a place on her crew for whoever solves it.",
        "Nadia is waiting at the old town's market. Hear her out, and do what she asks.");

    private static readonly Blurb SeaPort = new(
        "Star of Varrow",
        "A courier has come in on the cruise ship with something for Nadia.",
        "Board the cruise ship, meet the courier and bring what he carries to Nadia.");

    private static readonly Blurb Robbery = new(
        "The Varrow Job",
        "The plans are good, and today the bank opens its vault.",
        "Get Nadia and the money from the bank to the plane at the airport.");

    public static void Build(Stage stage)
    {
        var game = stage.Game;
        var controller = game.Owner.Add(new MissionController());
        // This has to be assigned before the accept button is extended below, because Show is
        // bound to the object that the field holds at that moment.
        game.missionObjectivePanel = Briefing(stage, Main, game.MissionObjectivePanel_OkBtn);
        game.missionStartPanel = Offer(stage, Main, controller.AcceptBtn, game.Mission_Decline_Btn, out var accept);
        game.MissionObjectivePanelHeadingObject = Heading(stage, Main, "Follow the arrows to Nadia");

        // The controller's accept does less than the countdown's, so its button does the rest.
        accept.Does(game.OnStoryAccepted.Raise, stage.Tasks.GetOutFromVehicle, game.missionObjectivePanel.Show);

        game.SeaPort_missionStartPanel = Offer(
            stage, SeaPort, game.SeaPort_Mission_Accept_Btn, game.SeaPort_Mission_Decline_Btn, out _);
        game.SeaPort_missionObjectivePanel = Briefing(stage, SeaPort, game.SeaPort_MissionObjectivePanel_OkBtn);
        // The ship mission's three headings are separate plates that share one object name, so
        // they are told apart by their fields and can't be looked up by name.
        game.SeaPort_MissionObjectivePanelHeadingObject = Heading(stage, SeaPort, "Board the cruise ship");
        game.SeaPort_MissionObjectivePanelHeadingObject_2 = Heading(stage, SeaPort, "Meet the courier on deck");
        game.SeaPort_MissionObjectivePanelHeadingObject_3 = Heading(stage, SeaPort, "Fight your way off the ship");

        game.Robbery_missionStartPanel = Offer(
            stage, Robbery, game.Robbery_Mission_Accept_Btn, game.Robbery_Mission_Decline_Btn, out _);
        game.Robbery_missionObjectivePanel = Reminder(stage, Robbery, game.Robbery_MissionObjectivePanel_OkBtn);
        game.Robbery_MissionObjectivePanelHeadingObject = Heading(stage, Robbery, "Get Nadia and the money away");
        game.Robbery_MissionObjectivePanelHeadingObject_DestinationPoint = Heading(
            stage, Robbery, "The plane is waiting at the airport");
        game.Robbery_MissionObjectivePanelHeadingObject_AfterEnemy = Heading(
            stage, Robbery, "The gang is down, but the police have heard");

        game.BlackScreen = stage.Top.Modal(nameof(game.BlackScreen), Color.Black);
        // The accept button is bound to the event's Raise and not to its listeners, so one added
        // after that wiring is still reached: accepting the main story abandons the current
        // activity.
        game.OnStoryAccepted.Add(stage.Activities.AbandonCurrent);
    }

    private static SceneObject Offer(Stage stage, Blurb story, Action accept, Action decline, out Button acceptButton)
    {
        // The height leaves little to spare: the buttons begin at 182 - 16 - 42 = 124, and the
        // pitch above them ends at 64 + 42 = 106.
        var plate = stage.OfferStack.Plate("StoryOffer", Place.TopRow(0, 182)).Hidden().PopsIn();
        plate.Label("STORY MISSION", Place.TopLeft(16, 16, 200, 18), TextStyle.Overline);
        plate.Label(story.Title, Place.TopLeft(16, 34, 250, 28), TextStyle.Heading);
        plate.Label(story.Pitch, Place.TopLeft(16, 64, 250, 42), TextStyle.Caption);
        plate.Label(
            "STARTS IN", Place.TopRight(12, 16, 68, 18), TextStyle.Overline.Centred with { Size = 10, Color = Theme.Muted });
        // Records compare by content, so two Blurbs with the same three strings would count as the
        // same mission. Both flags are false for the main one.
        plate.Add(new missionpanellScript
        {
            countdownText = plate.Label("", Place.TopRight(12, 32, 68, 42), TextStyle.Title.Centred with { Color = Theme.Accent }),
            Startcount = SecondsToDecline,
            isSeaPortMission = story == SeaPort,
            isRobberyMission = story == Robbery,
        });
        // The button takes its object name from the handler, so pass a named method; the name of a
        // lambda would say nothing.
        acceptButton = plate.Button(accept.Method.Name, "Accept", Place.BottomLeft(16, 16, 153, 42), key: Key.Y).Does(accept);
        plate.Button(decline.Method.Name, "Later", Place.BottomRight(16, 16, 153, 42), ButtonKind.Plain, Key.N).Does(decline);
        return plate;
    }

    private static SceneObject Briefing(Stage stage, Blurb story, Action acknowledge)
    {
        var card = stage.Panels.Prompt("StoryObjective", story.Title, Icons.Star, Theme.Accent, bodyHeight: 76, rows: 1);
        card.Label(story.Objective, Body(0, 68), TextStyle.Body.Centred);
        card.Button(acknowledge.Method.Name, "Okay", Row(0), key: Key.Enter).Does(stage.Ui.ButtonClickSound, acknowledge);
        // The caller gets the whole modal to show, whereas Offer and Reminder return the plate
        // itself.
        return card.Parent!;
    }

    // For an objective that comes by the clock, when the player may be riding already: it stays out of his way.
    private static SceneObject Reminder(Stage stage, Blurb story, Action acknowledge)
    {
        var plate = stage.OfferStack.Plate("StoryObjective", Place.TopRow(0, 150)).Hidden().PopsIn();
        plate.Label(story.Title.ToUpperInvariant(), Place.TopRow(16, 18, 16), TextStyle.Overline);
        plate.Label(story.Objective, Place.TopRow(36, 46, 16), TextStyle.Body with { Size = 16, Color = Theme.Text });
        plate.Button(acknowledge.Method.Name, "Okay", Place.BottomRow(16, 42, 16), key: Key.Enter)
            .Does(stage.Ui.ButtonClickSound, acknowledge);
        return plate;
    }

    /// <summary>
    /// The delay runs from each showing, so a heading can be shown again and needs no other code to
    /// take it away.
    /// </summary>
    private static SceneObject Heading(Stage stage, Blurb story, string line) =>
        stage.BannerStack.Banner("StoryHeading", story.Title.ToUpperInvariant(), line, Icons.Star, Theme.Accent).Plate
            .HidesAfter(HeadingSeconds);

    private sealed record Blurb(string Title, string Pitch, string Objective);
}
