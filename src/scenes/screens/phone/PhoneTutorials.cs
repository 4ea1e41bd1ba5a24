using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>
/// The first-time tutorials. A step of the two that stop time blocks the screen and lays a ringed button of its own over
/// the control it points at, so the player can only go on or skip. The two hints leave play running.
/// </summary>
internal sealed class PhoneTutorials
{
    private const float CardWidth = 400;
    private const float RingGap = 12;

    // An app's name stands below its icon, and the ring goes round both.
    private const float AppNameDepth = 26;
    private const float HintSeconds = 15;
    private const int MonsterTruckRow = 2;

    private static readonly Place BesideButton = Place.TopRight(110, 110, CardWidth, 220);
    private static readonly Place BesidePhone = Place.Right(450, 130, CardWidth, 220);

    // Beside the minimap rather than over it, where a medium rectangle ad may stand, and right of the offers' column, which
    // may reach down past its top.
    private static readonly Place AboveStick =
        Place.BottomLeft(HudPlaces.Offers.Offset.X + HudPlaces.Offers.Size.X + HudPlaces.OffersGap, 174, 350, 150);

    private readonly Stage _stage;
    private readonly MobileManager _phone;
    private readonly SceneObject _waitingHints;

    private PhoneTutorials(Stage stage, MobileManager phone) =>
        (_stage, _phone, _waitingHints) = (stage, phone, stage.Ui.Controls.Owner.Group("WaitingHints").Hidden());

    public static void Build(Stage stage, MobileManager phone)
    {
        var tutorials = new PhoneTutorials(stage, phone);
        phone.MissionTutorialPanels =
        [
            .. tutorials.MessageSteps(),
            tutorials.CheatHint(),
            tutorials.Hint("Follow the minimap", "It marks jobs and the way to your goal. Press M for the whole city.",
                AboveStick),
            tutorials.Hint("Two weapons", "Press Tab to open your inventory and choose which one to carry.",
                Place.TopRight(Theme.Margin + 72, 140, 350, 132)),
        ];
        phone.CheatCodeTutorialPanels = tutorials.CheatSteps();
    }

    private SceneObject[] MessageSteps()
    {
        var (open, openButton) = OpenPhoneStep("A job has come in", "Offers arrive as messages. Open your phone to read it.");
        var (inbox, inboxButton) = PhoneStep(nameof(_phone.OpenMessagePanel), Handset.MessagesIcon, Key.One,
            "Open Messages", "The red badge shows that an offer is waiting.", AppNameDepth);
        var (accept, acceptButton) = PhoneStep(nameof(_phone.AcceptMission), MessagesApp.AcceptPlace, Key.Enter,
            "Accept the job", "It starts at once, and pays coins when you finish it.");

        openButton.Does(open.Hide, inbox.Show);
        PassOverWhilePhoneOpen(open, open.Hide, inbox.Show);
        inboxButton.Does(() => _phone.OpenMessagePanel(true), inbox.Hide, accept.Show);
        acceptButton.Does(_phone.CompleteMessageTutorial, _phone.AcceptMission);
        SceneObject[] steps = [open, inbox, accept];
        foreach (var step in steps)
        {
            Skip(step, nameof(_phone.CompleteMessageTutorial))
                .Does(_phone.CompleteMessageTutorial, () => _phone.CloseMobilePanel(false));
        }

        return steps;
    }

    private SceneObject CheatHint()
    {
        var hint = Step("Your phone knows cheats",
            "Dial the right number for cars, a helicopter, super powers or a change of weather.",
            Place.Centre(0, 0, CardWidth + 40, 220), Theme.Scrim);
        Skip(hint, nameof(_phone.CompleteCheatCodeTutorial)).Does(hint.Hide, _phone.CompleteCheatCodeTutorial);
        hint.Children[0].Button(nameof(TaskManager.ShowCheatCodeTutorial), "Show me",
            Place.BottomRight(24, 22, 170, 44), key: Key.Enter)
            .Does(Handset.Click, hint.Hide, _stage.Tasks.ShowCheatCodeTutorial);
        return hint;
    }

    private SceneObject[] CheatSteps()
    {
        var (open, openButton) = OpenPhoneStep("Try a cheat", "Open your phone. The first one is free.");
        var (notes, notesButton) = PhoneStep(nameof(_phone.OpenStickyNotesPanel), Handset.NotesIcon, Key.Two,
            "Open Cheats", "All twenty numbers are written down here.", AppNameDepth);
        var (cars, carsButton) = PhoneStep(nameof(_phone.OpenCarsTab), NotesApp.CarsTab, Key.Enter,
            "Pick Cars", "Each tab holds the notes of one kind.");
        var (truck, truckButton) = PhoneStep(nameof(_phone.SelectStickyNote), NotesApp.NotePlace(MonsterTruckRow), Key.Enter,
            "Take the monster truck", "This one is a gift. Next time, open a note, dial it and watch a short video.");

        openButton.Does(() => _phone.ShowCheatCodeTutorial(1));
        PassOverWhilePhoneOpen(open, () => _phone.ShowCheatCodeTutorial(1));
        notesButton.Does(() => _phone.OpenStickyNotesPanel(true), () => _phone.ShowCheatCodeTutorial(2));
        carsButton.Does(_phone.OpenCarsTab, () => _phone.ShowCheatCodeTutorial(3));
        truckButton.Does(_phone.CompleteCheatCodeTutorial);
        SceneObject[] steps = [open, notes, cars, truck];
        foreach (var step in steps) Skip(step, nameof(_phone.CompleteCheatCodeTutorial)).Does(_phone.CompleteCheatCodeTutorial);
        return steps;
    }

    /// <summary>The HUD has faded by now, so this step shows a phone button of its own.</summary>
    private (SceneObject Step, Button Button) OpenPhoneStep(string title, string text)
    {
        var step = Step(title, text, BesideButton, Theme.Scrim);
        var button = step.IconButton(nameof(_phone.OpenMobilePanel), Icons.Phone, HudPlaces.Phone, Key.P)
            .Does(Handset.Click, _phone.ShowHomeMenu, _phone.OpenMobilePanel);
        Ring(button.Owner, Widgets.Round, 0);
        SayHowToGoOn(step, Key.P);
        return (step, button);
    }

    /// <summary>
    /// An offer may come in while the phone is already open: then its first step would ask for what is done, so the phone
    /// goes back to its home menu and the next step shows instead. At the end of the frame, once whatever showed the first
    /// step has also hidden the others, and before anything is drawn.
    /// </summary>
    private void PassOverWhilePhoneOpen(SceneObject openStep, params Action[] next) => openStep.WhenShown(() =>
        _phone.After(Wait.EndOfFrame, () =>
        {
            if (!openStep.IsActive || !_phone.MobilePanel.IsActive) return;
            _phone.ShowHomeMenu();
            foreach (var operation in next) operation();
        }));

    /// <param name="place">On the phone's screen.</param>
    /// <param name="below">How far under the place the ring reaches too.</param>
    private (SceneObject Step, Button Button) PhoneStep(string operation, Place place, Key key, string title, string text, float below = 0)
    {
        var step = Step(title, text, BesidePhone, Color.Clear);
        var spot = step.Group("Case", Handset.CasePlace).Group("Screen", Handset.ScreenPlace).Group(operation, place);
        Ring(spot, 24, below);
        SayHowToGoOn(step, key);
        return (step, spot.Add(new Button { Shortcut = key }).Does(Handset.Click));
    }

    private SceneObject Step(string title, string text, Place place, Color scrim) =>
        Card(_stage.Top.Modal("Tutorial", scrim), title, text, place).Parent!;

    // A hint fades with the controls, so that the phone, which takes them, never lies over it; and it waits out a banner
    // that would, such as a task's start beside the weapons' hint at the top right.
    private SceneObject Hint(string title, string text, Place place)
    {
        var controls = _stage.Ui.Controls.Owner;
        var card = Card(controls, title, text, place).Hidden().HidesAfter(HintSeconds);
        card.IconButton("Close", Icons.Close, Place.TopRight(12, 12, 32, 32)).Does(Handset.Click, card.Hide);
        controls.Add(new WaitsOutBanners { Hint = card, Banners = _stage.BannerStack, Room = _waitingHints });
        return card;
    }

    private static SceneObject Card(SceneObject parent, string title, string text, Place place)
    {
        var card = parent.Card("Card", place);
        card.Label("TUTORIAL", Place.TopRow(20, 18, 24), TextStyle.Overline);
        card.Label(title, Place.TopRow(40, 34, 24), TextStyle.Heading with { Size = 24 });
        card.Label(text, Place.TopRow(78, 70, 24), TextStyle.Body with { Size = 17 }).FromTop = true;
        return card;
    }

    private static Button Skip(SceneObject step, string operation) =>
        step.Children[0].Button(operation, "Skip", Place.BottomLeft(24, 22, 120, 44), ButtonKind.Plain, Key.Escape)
            .Does(Handset.Click);

    private static void SayHowToGoOn(SceneObject step, Key key)
    {
        var line = step.Children[0].Group("GoOn", Place.BottomRight(24, 22, 210, 44));
        line.Label("Tap it, or press", Place.Left(0, 0, 156, 24), TextStyle.Caption.RightAligned with { Color = Theme.Accent });
        line.KeyCap(key, Place.Left(164, 0, 0, 0));
    }

    private static void Ring(SceneObject around, float radius, float below)
    {
        var ring = around.Box("Ring", Place.Fill(), Color.Clear, radius);
        (ring.OutlineWidth, ring.OutlineColor) = (3, Theme.Accent);
        var rect = ring.Owner.Rect();
        ring.Owner.Add(new TweenAnimation
        {
            Duration = 0.5f,
            Ease = Ease.InOutSine,
            InRealTime = true,
            PlayOnEnable = true,
            Loops = true,
            Apply = t => rect.Place = Place.Fill(-RingGap - 5 * t, -RingGap - 5 * t, -RingGap - 5 * t, -RingGap - 5 * t - below),
        });
    }
}
