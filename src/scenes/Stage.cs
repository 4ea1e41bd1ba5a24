using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>
/// What the builders of the controller scene share. The managers are made first, so that they are created before
/// their users; each builder then fills in their fields and binds their operations.
/// </summary>
public sealed class Stage
{
    public Stage(Scene scene)
    {
        Scene = scene;
        Music = MusicSetup.AddTo(scene);
        Pools = scene.Add(nameof(PoolManager)).Add(new PoolManager
        {
            poolEntries = [.. Enum.GetValues<PoolKey>().Select(key => new PoolEntry { poolKey = key })],
        });
        Game = scene.Add(nameof(GameManager)).Add(new GameManager { CameraFarAccordingTosettings = [320, 520, 600, 700, 800] });
        Tasks = SpawnPoints.Build(scene);
        Activities = scene.Add(nameof(ActivityManager)).Add(new ActivityManager());
        Countdown = Activities.Owner.Add(new TimeCountDownManager());

        var hud = scene.Screen(nameof(UiManager), Depths.Hud);
        Ui = hud.Add(new UiManager
        {
            FailSound = Sounds.Fail,
            CompelteSound = Sounds.MissionComplete,
            CheckPointAudio = Sounds.Checkpoint,
            StoreAddress = Links.StorePage,
        });
        Ui.Controls = hud.Group("ControlsFade").Add(new CanvasGroup());
        Ui.HudGroup = hud.Group("Hud").Add(new CanvasGroup());
        Game.Tapset_UI = Ui.Controls.Owner.Group("Controls").Add(new ControlsGate()).Owner;
        Game.Tapset_UI.Add(new CommonOnScreenControl());
        Notices = hud.Group("Notices");
        BannerStack = Notices.Group("Banners", HudPlaces.Banner).Add(new Stack { Spacing = 8 }).Owner;
        OfferStack = Notices.Group("Offers", HudPlaces.Offers).Add(new Stack { Spacing = HudPlaces.OffersSpacing }).Owner;
        Screens = scene.Screen("Screens", Depths.Phone);
        Panels = scene.Screen("Panels", Depths.Panels);
        Top = scene.Screen("Top", Depths.Panels);
        Top.Add(new TutorialManager());
        Game.OnStoryAccepted.Add(OnViewClaimed.Raise);
    }

    public Scene Scene { get; }

    public BGMusicManager Music { get; }

    public PoolManager Pools { get; }

    public GameManager Game { get; }

    public TaskManager Tasks { get; }

    public ActivityManager Activities { get; }

    public TimeCountDownManager Countdown { get; }

    public UiManager Ui { get; }

    /// <summary>Raised once, when this scene has been created and the city switched on.</summary>
    public SceneEvent OnReady { get; } = new();

    /// <summary>Raised when a story mission or a cut-scene needs the view: the map and the phone put themselves away.</summary>
    public SceneEvent OnViewClaimed { get; } = new();

    /// <summary>The character that will be played.</summary>
    public SceneObject ChosenPlayer => Game.Player;

    /// <summary>The view that follows the player on foot, at priority 10.</summary>
    public OrbitCamera CharacterCamera { get; set; } = null!;

    public SceneObject Minimap { get; set; } = null!;

    /// <summary>The lowest of the UI's parents: the control sets, which panels and cut-scenes fade and switch off.</summary>
    public SceneObject Controls => Game.Tapset_UI;

    /// <summary>The control set for walking, with a canvas group.</summary>
    public SceneObject PlayerControls { get; set; } = null!;

    /// <summary>The read-outs and side buttons, which panels fade.</summary>
    public SceneObject Hud => Ui.HudGroup.Owner;

    /// <summary>What shows over the HUD and is never faded.</summary>
    public SceneObject Notices { get; }

    /// <summary>Messages that show for a moment. Those that show together stand one below the other.</summary>
    public SceneObject BannerStack { get; }

    /// <summary>
    /// Offers that wait for an answer while play goes on, one below the other. They step aside while a panel or a cut-scene
    /// takes the screen.
    /// </summary>
    public SceneObject OfferStack { get; }

    /// <summary>The map, the inventory, the phone and the cut-scenes' bars.</summary>
    public SceneObject Screens { get; }

    /// <summary>The modal panels.</summary>
    public SceneObject Panels { get; }

    /// <summary>Above the panels: tutorials and the black screen.</summary>
    public SceneObject Top { get; }

    /// <summary>Adds both characters. The game manager switches on the chosen one; without a choice it is Yelbrin.</summary>
    public void AddPlayers(SceneObject yelbrin, SceneObject dravosk)
    {
        yelbrin.SetActive(GameManager.ChosenPlayerIndex == null);
        dravosk.Hide();
        Game.AllPlayers.AddRange(Scene.Add(yelbrin), Scene.Add(dravosk));
        Game.Player = Game.AllPlayers[GameManager.ChosenPlayerIndex ?? 0];
    }

    /// <summary>Says what a pool is made of and how many it starts with.</summary>
    public void Pool(PoolKey key, int size, params IEnumerable<Template> templates)
    {
        var entry = Pools.poolEntries[(int)key];
        entry.initialPoolSize = size;
        entry.prefab.AddRange(templates);
    }
}
