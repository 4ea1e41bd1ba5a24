/*
 * Builds the HUD's readouts and connects each to what feeds it. Figure and HealthPlate make the
 * plates; texts and panels go to the UiManager or the countdown, while a HealthBar component gets
 * the player's HealthController directly. Build also gives the offer stack its layout components,
 * which refer to the instruction panel and the counter, so those two are made first.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>What the HUD tells the player: coins, health, wanted stars, the objective, the counter and the countdown.</summary>
public static class Readouts
{
    private const int StarCount = 5;

    public static void Build(Stage stage)
    {
        var (hud, ui) = (stage.Hud, stage.Ui);
        ui.TotalCoinsTexts.Add(hud.Figure("Coins", HudPlaces.Coins, Icons.Coin, Color.White));
        hud.HealthPlate(HudPlaces.Health, Icons.Heart, Theme.Danger, stage.ChosenPlayer.Require<HealthController>());
        BuildStars(hud, ui);
        BuildInstructions(hud, ui);

        ui.CheckPointText = hud.Figure("Counter", HudPlaces.Counter, Icons.Flag, Theme.Accent);
        // The text sits on a plate, so its owner's parent has to be hidden to take the icon and
        // background away too.
        ui.CheckPointScreen = ui.CheckPointText.Owner.Parent!.Hidden().PopsIn();
        // The array takes the references now, so both panels must already be assigned. The counter
        // asks for 138 + 44 + 14 = 196 units from the top.
        stage.OfferStack.Add(new StandsBelow { Above = [ui.InstructionPanel, ui.CheckPointScreen], Top = HudPlaces.Offers.Offset.Y, Gap = HudPlaces.OffersGap });
        stage.OfferStack.Add(new WaitsForRoom { Room = stage.Notices.Group("WaitingOffers").Hidden(), Bottom = HudPlaces.OffersBottom });
        stage.Notices.Add(new WaitsOutPanels { Offers = stage.OfferStack });
        stage.Countdown.timerText = hud.Figure("Countdown", HudPlaces.Countdown, Icons.Clock, Theme.Accent);
        stage.Countdown.CountDownPanel = stage.Countdown.timerText.Owner.Parent!.Hidden().PopsIn();

        ui.CashPickUpParticles = Effects.Cash(stage.ChosenPlayer, new Vector3(0, 1.2f, 0));
        ui.AddHealthParticles = Effects.Healing(stage.ChosenPlayer, new Vector3(0, 0.9f, 0));
    }

    public static SceneObject HealthPlate(this SceneObject hud, Place place, Sprite icon, Color tint, HealthController health)
    {
        const float BarHeight = 8;
        // Centres the bar for the height given: in the 28 units of HudPlaces.Health, (28 - 8) / 2
        // leaves 10 above and below.
        float margin = (place.Size.Y - BarHeight) / 2;
        var plate = hud.Plate("Health", place);
        plate.Picture(icon, Place.Left(15, 0, 18, 18), tint);
        var bar = plate.Bar("Bar", Place.Fill(44, margin, 14, margin), Theme.Good);
        var fill = bar.Fill.Owner.Require<Image>();
        plate.Add(new HealthBar { Health = health, Bar = bar, Fill = fill, Healthy = Theme.Good, Low = Theme.Danger });
        return plate;
    }

    private static Text Figure(this SceneObject hud, string name, Place place, Sprite icon, Color tint)
    {
        var plate = hud.Plate(name, place);
        plate.Picture(icon, Place.Left(12, 0, 24, 24), tint);
        return plate.Label("", Place.Fill(42, 0, 14, 0), TextStyle.Heading.RightAligned with { Size = 22 });
    }

    private static void BuildStars(SceneObject hud, UiManager ui)
    {
        var plate = hud.Plate("Wanted", HudPlaces.Stars);
        for (int i = 0; i < StarCount; i++)
        {
            // The last star ends at 13 + 4 * 26 + 20 = 137 of the plate's 150 units, which leaves
            // 13 at either side. The dim socket stays in view, and the bright star lies hidden
            // inside it.
            var socket = plate.Picture(Icons.Star, Place.Left(13 + i * 26, -1, 20, 20), Theme.Hairline).Owner;
            var star = socket.Picture(Icons.Star, Place.Fill(), Theme.Accent).Owner.Hidden();
            // Each pass of the loop has its own star, so the lambda scales only that one, from 1.9
            // times its size down to 1.
            star.Add(new TweenAnimation
            {
                Duration = 0.5f,
                InRealTime = true,
                Apply = t => star.LocalScale = new Vector3(float.Lerp(1.9f, 1, t)),
            });
            ui.PoliceStars.Add(star);
        }
    }

    private static void BuildInstructions(SceneObject hud, UiManager ui)
    {
        const float HeaderHeight = 34;
        ui.InstructionPanel = hud.Group("Instructions", HudPlaces.Instructions).Hidden().PopsIn();
        ui.InstructionPanelTextArea = ui.InstructionPanel.Plate("TextArea", Place.Fill());
        ui.InstructionText = ui.InstructionPanelTextArea
            .Label("", Place.Fill(16, HeaderHeight + 4, 14, 6), TextStyle.Heading with { Size = 18 });

        // The header hangs on the panel and not on the text area, so hiding the text area alone
        // leaves the header and its shortcut in place.
        var header = ui.InstructionPanel
            .Box(nameof(ui.OnOffInstructions), Place.TopRow(0, HeaderHeight), Theme.Panel, Theme.Radius).Owner;
        header.Label("OBJECTIVE", Place.Fill(16, 0, 60, 0), TextStyle.Overline);
        header.KeyCap(Key.O, Place.Right(10, 0, 0, 0));
        header.Add(new Button { Shortcut = Key.O }).Does(ui.OnOffInstructions);
    }
}
