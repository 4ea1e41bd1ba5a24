/*
 * Lays out the on-screen controls for driving and flying, together with the gauge, the hints and
 * the buttons for getting in. Build makes every set hidden and returns the parts that other code
 * has to show, hide or relabel; gauge and gearbox are children of the driving set and disappear
 * with it. Keys and screen buttons share the same KeyButton objects. Relay connects the driving
 * set to a vehicle by looking its buttons up by name.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>The control sets for driving and flying, the gauge, and the buttons for getting in and out.</summary>
/// <param name="EntryPrompt">The label of the button that starts the animated entry.</param>
public sealed record DrivingControls(
    SceneObject Driving, SceneObject Flying, Speedometer Gauge, Button SwapButton, Button AdButton,
    Text EntryPrompt, SceneObject FirstHint, SceneObject KeyHints, SceneObject Gears)
{
    public const string GetIn = "Get in";
    public const string GetOut = "Get out";

    private const float Edge = Theme.Margin;
    private const float ButtonSize = 64;
    private const float HintSeconds = 12;

    public static DrivingControls Build(Stage stage)
    {
        var driving = stage.Controls.Group("CarControls").Hidden();
        driving.Add(new CanvasGroup());
        driving.Stick("Steer", HudPlaces.Stick);
        // The name is also the lookup key in Relay, as it is for Nitro below; renaming one means
        // changing both places.
        driving.KeyButton("Handbrake", Icons.Handbrake, Round(Edge + 176, 38), Key.Space);
        driving.KeyButton("Nitro", Icons.Nitro, Round(Edge + 96, 140), Key.LeftShift);
        driving.KeyButton("View", Icons.View, Round(Edge + 6, 140), Key.C);
        // The driving hint fades from use after 12 seconds, while the flying one below has no time
        // limit.
        var hints = Hints(driving, "W go    S brake and reverse    A D steer").Hidden().HidesAfter(HintSeconds);

        var flying = stage.Controls.Group("HeliCopterControls").Hidden();
        flying.Stick("Fly", HudPlaces.Stick);
        // Space and C are also bound in the driving set, so the two sets must not be shown at the
        // same time.
        flying.KeyButton("Climb", Icons.Up, Round(Edge + 84, 140), Key.Space);
        flying.KeyButton("Descend", Icons.Down, Round(Edge + 84, 38), Key.C);
        flying.KeyButton("YawLeft", Icons.Left, Round(Edge + 164, 89), Key.Q);
        flying.KeyButton("YawRight", Icons.Right, Round(Edge + 4, 89), Key.E);
        Hints(flying, "Hold Space to climb, C to come down");

        // The swap's buttons lie on top and take the key first, so one press never starts both ways of entering.
        var prompt = stage.Controls.Button("GetInVehicle", GetIn, HudPlaces.VehicleButton, key: Key.F, icon: Icons.Car);
        // The label has to be fetched before the Button is removed, because the caller later
        // changes the text through it.
        var label = prompt.Label!;
        // Taking off the Button leaves its plate, icon and label in place. The KeyButton added
        // next makes the same object report being held instead of running a click action.
        prompt.Remove();
        prompt.Owner.Hidden().Add(new KeyButton { Key = Key.F });

        var game = stage.Game;
        // Both swap buttons share one place and one key with the prompt, so the caller should show
        // just the one that applies. Their object names come from the game's methods through
        // nameof and follow a renaming.
        var swap = stage.Controls.Button(
            nameof(game.TrafficGetInVehicle), GetIn, HudPlaces.VehicleButton, key: Key.F, icon: Icons.Car);
        var withAd = stage.Controls.Button(
            nameof(game.TrafficGetInVehicleWithAd), GetIn, HudPlaces.VehicleButton, ButtonKind.Video, Key.F);
        swap.Does(game.TrafficGetInVehicle).Owner.Hide();
        withAd.Does(game.TrafficGetInVehicleWithAd).Owner.Hide();
        // The first hint is a child of the swap button, so it can be seen only while that button
        // is shown.
        return new DrivingControls(
            driving, flying, AddGauge(driving), swap, withAd, label, AddFirstHint(swap.Owner), hints, AddGears(driving));
    }

    /// <summary>Passes on what the pointer does with the driving set to one of the vehicle kit's holders of touch input.</summary>
    public void Relay(Action<float> forward, Action<float> back, Action<float> steer, Action<bool> handbrake, Action<bool> nitro)
    {
        // One push is split into three calls. Pushing to Y 0.6 sends forward 0.6 and back 0;
        // pulling to -0.4 sends forward 0 and back -0.4, so back receives zero or a negative
        // number. The zeros matter, since they release the pedal that was in use before.
        Driving.GetInChildren<Stick>()!.Pushed.Add(
            push => forward(Math.Max(push.Y, 0)), push => back(Math.Min(push.Y, 0)), push => steer(push.X));
        // Handlers are added and not replaced, so a second call of Relay makes each input arrive
        // at both sets of receivers.
        Driving.Find("Handbrake")!.Require<KeyButton>().Held.Add(handbrake);
        Driving.Find("Nitro")!.Require<KeyButton>().Held.Add(nitro);
    }

    internal static Place Round(float right, float bottom) => Place.BottomRight(right, bottom, ButtonSize, ButtonSize);

    internal static SceneObject Hints(SceneObject set, string text, int row = 0)
    {
        // Rows are 38 apart and a plate is 32 high, which leaves a gap of 6. Row 1 is for a plate
        // that must not cover the one in row 0.
        var plate = set.Plate("KeyHints", Place.Bottom(0, Edge + row * 38, 330, 32));
        plate.Label(text, Place.Fill(4), TextStyle.Caption.Centred with { Color = Theme.Text });
        return plate;
    }

    private static SceneObject AddGears(SceneObject set)
    {
        // Hidden apart from the driving set, so the gearbox appears only when both it and its
        // parent are shown.
        var gears = set.Group("ManualGearbox").Hidden();
        gears.KeyButton("GearUp", Icons.Up, Round(Edge + 260, 140), Key.PageUp);
        gears.KeyButton("GearDown", Icons.Down, Round(Edge + 260, 38), Key.PageDown);
        Hints(gears, "Manual gearbox: PgUp and PgDn change gear", row: 1);
        return gears;
    }

    private static SceneObject AddFirstHint(SceneObject button)
    {
        var hint = button.Plate("FirstHint", Place.Left(-150, 0, 140, 34));
        hint.Label("Press F to drive", Place.Fill(4), TextStyle.Overline.Centred with { Size = 14 });
        // The tutorial flag is read once, as the controls are built; finishing the tutorial later
        // does not hide the hint from here.
        hint.SetActive(!TrafficInteractionManager.IsTutorialDone);
        return hint;
    }

    internal static Speedometer AddGauge(SceneObject set)
    {
        var plate = set.Plate("Gauge", HudPlaces.Gauge);
        var dial = plate.Picture(Icons.Dial, Place.TopRight(10, 10, 56, 56)).Owner;
        plate.Label("km/h", Place.TopLeft(14, 50, 60, 16), TextStyle.Caption with { Size = 12 });
        // Needle and gear letter are children of the dial, so they move with it if the gauge is
        // laid out anew.
        return plate.Add(new Speedometer
        {
            Speed = plate.Label("0", Place.TopLeft(13, 6, 84, 46), TextStyle.Title with { Size = 38 }),
            Needle = dial.Picture(Icons.Needle, Place.Fill(), Theme.Accent).Owner.Rect(),
            Gear = dial.Label("N", Place.Centre(0, 0, 30, 26), TextStyle.Heading.Centred),
            NitroBar = plate.Bar("NitroBar", Place.BottomRow(11, 6, 14), Theme.Info),
        });
    }
}
