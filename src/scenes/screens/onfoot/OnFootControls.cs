/*
 * Builds the touch controls for a player on foot under one group, so that a single switch takes
 * them all away. The stick and the three action buttons are fixed, while the pick-up button and
 * the lock-on marker start hidden and follow the player's GenericAction and Fighter. The chosen
 * player must have both components before Build runs.
 */
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>The control set for walking and fighting.</summary>
public static class OnFootControls
{
    /// <summary>Returns the set, which vehicles switch off while the player drives.</summary>
    public static SceneObject Build(Stage stage)
    {
        var set = stage.Controls.Group("PlayerControls").Add(new CanvasGroup()).Owner;
        AddLockOnMarker(set, stage.ChosenPlayer.Require<Fighter>());
        set.Stick("Move", HudPlaces.Stick);
        set.KeyButton("Attack", Icons.Crosshair, Place.BottomRight(Theme.Margin + 6, 34, 92, 92), Key.LeftControl);
        set.KeyButton("Jump", Icons.Jump, Place.BottomRight(Theme.Margin + 18, 154, 68, 68), Key.Space);
        set.KeyButton("Sprint", Icons.Sprint, Place.BottomRight(Theme.Margin + 118, 34, 68, 68), Key.LeftShift);
        AddPickUpButton(set, stage);
        return set;
    }

    private static void AddPickUpButton(SceneObject set, Stage stage)
    {
        var button = set.Button(nameof(stage.Ui.PickGunTrigger), "", HudPlaces.ActionButton, key: Key.F)
            .Does(stage.Ui.PickGunTrigger);
        button.Owner.Hidden().PopsIn();
        // The trigger in reach decides both the wording and the visibility; null means that there
        // is none, which clears the label and hides the button.
        stage.ChosenPlayer.Require<GenericAction>().TriggerChanged.Add(trigger =>
        {
            button.Label?.Content = trigger?.Label ?? "";
            button.Owner.SetActive(trigger != null);
        });
    }

    private static void AddLockOnMarker(SceneObject set, Fighter fighter)
    {
        var marker = set.Group("LockOnMarker", Place.Centre(0, 0, 38, 38)).Hidden().PopsIn();
        marker.Picture(Icons.Crosshair, Place.Fill(), Theme.Danger);
        var bar = marker.Bar("TargetHealth", Place.Top(0, -11, 44, 5), Theme.Danger);
        bar.Owner.Require<Image>().Color = Theme.Glass;
        var fade = marker.Add(new CanvasGroup());
        // The component sits on the set, not on the marker, so its own object stays active while
        // the marker is hidden.
        set.Add(new LockOnMarker { Fighter = fighter, Marker = marker.Rect(), Fade = fade, HealthBar = bar });
    }
}
