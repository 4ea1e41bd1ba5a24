/*
 * Builds four prompts that offer something found in the city, and stores the panels in the
 * UiManager, whose methods decide what a press does. Shop makes the card for the two guns and for
 * health; Buy, Free and Decline then add one button each, on fixed rows counted from the bottom.
 * Free cash has nothing to buy, so it does without Shop and Buy and asks for two rows instead of
 * three.
 */
using PortVarrow.Gameplay;
using static PortVarrow.Scenes.HudWidgets;

namespace PortVarrow.Scenes;

/// <summary>The panels that things found in the city open: a gun on foot or in a vehicle, health, and free cash.</summary>
public static class PickupPanels
{
    /// <summary>
    /// Given to the manager at each build, so the cash panel has an amount to name until other code
    /// sets one.
    /// </summary>
    private const int CashBeforeAnyPickup = 100;

    public static void Build(Stage stage)
    {
        var ui = stage.Ui;
        var gun = Shop(stage, nameof(ui.PickGunAdPanel), "Take this weapon?", "Each one you buy makes the next dearer.",
            Icons.Crosshair, Theme.Accent);
        (ui.PickGunAdPanel, ui.PickGunCoinsText) = (gun.Parent!, gun.Buy(nameof(ui.PickGunWithCoins), ui.PickGunWithCoins));
        gun.Free(nameof(ui.WatchadToGetGun), ui.WatchadToGetGun);
        gun.Decline(nameof(ui.AvoidWatchAdToGetGun), ui.AvoidWatchAdToGetGun);

        var driveBy = Shop(stage, nameof(ui.PickGunAdPanelForVehicle), "Take this weapon?", "It will be ready when you get out.",
            Icons.Crosshair, Theme.Accent);
        ui.PickGunAdPanelForVehicle = driveBy.Parent!;
        ui.PickGunCoinsTextForVehicle = driveBy.Buy(nameof(ui.PickGunWithCoinsForVehicle), ui.PickGunWithCoinsForVehicle);
        driveBy.Free(nameof(ui.WatchAdToGetGunForVehicle), ui.WatchAdToGetGunForVehicle);
        // Both gun panels are declined through the same method, so a change to it affects either.
        driveBy.Decline(nameof(ui.AvoidWatchAdToGetGun), ui.AvoidWatchAdToGetGun);

        var health = Shop(stage, nameof(ui.GetHealthPanel), "Patch yourself up?", "A first-aid kit restores all your health.",
            Icons.Heart, Theme.Danger);
        ui.GetHealthPanel = health.Parent!;
        // This price is a constant, so it is written once here; the gun prices start empty and the
        // manager keeps their texts.
        health.Buy(nameof(ui.GethealthWithCoins), ui.GethealthWithCoins).ShowNumber(UiManager.HealthPrice);
        health.Free(nameof(ui.GethealthWithAd), ui.GethealthWithAd);
        health.Decline(nameof(ui.AvoidGetHealth), ui.AvoidGetHealth);

        var cash = stage.Panels.Prompt(nameof(ui.GetCashAdPanel), "Free cash", Icons.Coin, Theme.Accent, bodyHeight: 36, rows: 2);
        var amount = cash.Label("", Body(0, 26), TextStyle.Body.Centred);
        // The sentence is put together at each showing, so it names the CashValue of that moment,
        // and the value may be assigned after this line.
        ui.GetCashAdPanel = cash.Parent!.WhenShown(
            () => amount.Content = $"The machine pays out ${ui.CashValue} for a short video.");
        ui.CashValue = CashBeforeAnyPickup;
        cash.Balance(ui);
        cash.Free(nameof(ui.GetCashwithAD), ui.GetCashwithAD);
        cash.Decline(nameof(ui.AvoidGetCash), ui.AvoidGetCash);
    }

    private static SceneObject Shop(Stage stage, string name, string title, string text, Sprite icon, Color colour)
    {
        var card = stage.Panels.Prompt(name, title, icon, colour, bodyHeight: 36, rows: 3);
        card.Label(text, Body(0, 26), TextStyle.Body.Centred);
        card.Balance(stage.Ui);
        return card;
    }

    /// <summary>Returns the text for the price.</summary>
    private static Text Buy(this SceneObject card, string name, Action buy)
    {
        var button = card.Button(name, "Buy", Row(2), key: Key.Enter).Does(buy).Owner;
        var tag = button.Box("Price", Place.Left(9, 0, 88, 34), Theme.Night, Theme.Radius - 2).Owner;
        tag.Picture(Icons.Coin, Place.Left(8, 0, 20, 20));
        // Of the tag's 88 units, 30 go to the coin and 10 to the right edge, which leaves 48 for
        // the digits.
        return tag.Label("", Place.Fill(30, 0, 10, 0), TextStyle.Heading.RightAligned with { Size = 18 });
    }

    private static void Free(this SceneObject card, string name, Action watch) =>
        card.Button(name, "Get it free", Row(1), ButtonKind.Video, Key.V).Does(watch);

    private static void Decline(this SceneObject card, string name, Action decline) =>
        card.Button(name, "No thanks", Row(0), ButtonKind.Quiet, Key.Escape).Does(decline);
}
