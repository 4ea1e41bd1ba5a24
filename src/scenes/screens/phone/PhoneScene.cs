/*
 * Assembles the phone in an order that its parts depend on. The handset and the banner come first,
 * because the manager's initializer takes objects from both; the manager is then bound to the
 * handset and passed to each app, which fills in the panels and buttons it owns. The tutorials
 * come last. Callbacks that need the manager, such as the banner's, are attached once it exists.
 */
using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>Puts the phone into the controller scene: its manager, its button on the HUD, its apps and its tutorials.</summary>
public static class PhoneScene
{
    private const float WeatherVolume = 0.8f;

    public static void Build(Stage stage)
    {
        var root = stage.Scene.Add(nameof(MobileManager));
        var handset = new Handset(stage.Screens);
        var activated = stage.BannerStack.Banner("CheatCodeActivated", "CHEAT CODE ACTIVATED", "", Icons.Receiver, Theme.Good);
        var phone = root.Add(new MobileManager
        {
            MissionRecievedSound = Sounds.Message,
            minimap = stage.Minimap,
            MobilePanel = handset.Panel,
            MenuPanel = handset.Home,
            CheatCodeActivatedText = activated.Plate.HidesAfter(3),
            animationDuration = 0.2f,
            AnimationStartValue = NotesApp.ClosedSize,
            AnimationEndValue = NotesApp.OpenSize,
            ArrowDownSprite = Icons.Down,
            ArrowUpSprite = Icons.Up,
            SpawnPos = root.Child("SpawnPos").Add(new VehicleSpawnPoint { Character = stage.Game.AllPlayers[0] }),
            SpawnPosNewCharacter =
                root.Child("SpawnPosNewCharacter").Add(new VehicleSpawnPoint { Character = stage.Game.AllPlayers[1] }),
            WeatherParticles =
                [Heard(Effects.Rain(root), Sounds.Rain), Heard(Effects.Snow(root), Sounds.Wind),
                    Heard(Effects.Sandstorm(root), Sounds.Sandstorm)],
            Lemo = Parked(VehicleModels.Limousine),
            LuxuryCar = Parked(VehicleModels.LuxuryCar),
            MosterTruck = Parked(VehicleModels.MonsterTruck),
            Bus = Parked(VehicleModels.Bus),
            Van = Parked(VehicleModels.Van),
            // Room for the rotor, and to take off.
            Helicopter = Parked(VehicleModels.Helicopter) with { Size = new Vector3(10, 12, 13) },
            Buggy = Parked(VehicleModels.Buggy),
            Suv = Parked(VehicleModels.Suv),
            Bike1 = Parked(VehicleModels.SportBike),
            Bike2 = Parked(VehicleModels.Cruiser),
            Bike3 = Parked(VehicleModels.DirtBike),
        });
        // Looks the cheat up at each showing, so the manager's current number has to be set before
        // the banner appears. An index outside the list gives null, and the line is left blank.
        activated.Plate.WhenShown(() =>
        {
            activated.Line.Content = CheatNotes.All.ElementAtOrDefault(phone.CurrentCheatCodeNum)?.Outcome ?? "";
            stage.Music.PlaySingleSoundLowSfx(Sounds.Unlock, 1);
        });

        root.Add(new TimeDisplay { timeDisplay = handset.StatusClock, largeDisplay = handset.HomeClock });
        AddHudButton(stage, phone);
        handset.Bind(phone);
        MessagesApp.Build(handset, phone);
        NotesApp.Build(handset, phone);
        DialApp.Build(handset, phone);
        PhoneTutorials.Build(stage, phone);
        // Closes the phone when something else claims the view, and does nothing if it is already
        // closed.
        stage.OnViewClaimed.Add(() =>
        {
            if (phone.MobilePanel.IsActive) phone.CloseMobilePanel(CanShowAdd: false);
        });
    }

    /// <summary>
    /// The lambda puts off making the vehicle until it is called for, while the size can be read
    /// without making one.
    /// </summary>
    private static CheatVehicle Parked(VehicleModel model) => new(() => WorldVehicles.Parked(model), model.Size);

    /// <summary>
    /// The sound sits on the weather's own object and plays on enable, so switching the weather on
    /// starts its loop too. Returning the owner lets the array hold the weather rather than the
    /// sound.
    /// </summary>
    private static SceneObject Heard(SceneObject weather, SoundClip clip) =>
        weather.Add(new SoundSource { Clip = clip, Loop = true, PlayOnEnable = true, Volume = WeatherVolume }).Owner;

    private static void AddHudButton(Stage stage, MobileManager phone)
    {
        // The home menu is chosen before the panel opens, so the phone does not come up on the
        // page it was left on.
        var button = stage.Hud.IconButton(nameof(phone.OpenMobilePanel), Icons.Phone, HudPlaces.Phone, Key.P)
            .Does(phone.ShowHomeMenu, phone.OpenMobilePanel);

        // On the badge, so that the phone shakes only while a message is waiting.
        var icon = button.Icon!.Owner.Rect();
        phone.MobileNotification = Handset.UnreadBadge(button.Owner);
        // Six full swings that die away: the factor 1 - t shrinks them from 22 degrees to nothing,
        // so the icon ends upright. The first peak, at t = 1/24, is about 21 degrees.
        phone.MobileNotification.Add(new TweenAnimation
        {
            Duration = 0.9f,
            Ease = Ease.Linear,
            Apply = t => icon.Angle = 22 * (1 - t) * MathF.Sin(t * 6 * MathF.Tau),
        });
        phone.MobileNotification.Add(new mobileBtnAnimScript());
    }
}
