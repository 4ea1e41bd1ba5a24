using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>The hub of the gameplay scene: the chosen player, the cameras and the scene objects that many components use.</summary>
public sealed partial class GameManager : Component
{
    private const int EasyHealth = 1000;
    private const int NormalHealth = 250;

    private static readonly Slot<GameManager> instance = new();

    public static GameManager? Instance => instance.Value;

    /// <summary>Metres, for each quality index.</summary>
    public List<int> CameraFarAccordingTosettings { get; init; } = [];

    public List<VirtualCamera> VirtualCameras { get; } = [];

    /// <summary>Yelbrin and Dravosk, inactive until chosen.</summary>
    public List<SceneObject> AllPlayers { get; } = [];

    public SceneObject Player { get; set; } = null!;

    public Camera MainCamera { get; set; } = null!;

    public CameraBrain BrainCamera { get; set; } = null!;

    public SceneObject? StartingCutscene { get; set; }

    /// <summary>The on-screen controls, which cut-scenes hide.</summary>
    public SceneObject Tapset_UI { get; set; } = null!;

    public SceneObject BlackScreen { get; set; } = null!;

    public SceneObject? TankObj { get; set; }

    /// <summary>The width, height and length of <see cref="TankObj"/>, for finding it room.</summary>
    public Vector3 TankSize { get; set; }

    public SceneObject? TankObj_Main { get; set; }

    /// <summary>The index in <see cref="AllPlayers"/> of the saved choice, or null when there is none.</summary>
    public static int? ChosenPlayerIndex => GameData.SelectedCharacter is 1 or 2 ? GameData.SelectedCharacter - 1 : null;

    public void OnPlayerReceiveDamage() => BGMusicManager.Instance?.PlayMaleDamage();

    public void OnPlayerDead(SoundClip Clip) => BGMusicManager.Instance?.PlaySingleSoundLoudSfx(Clip, 1);

    public void ChangeCarBG() => BGMusicManager.Instance?.PlayNextCarClip();

    /// <summary>A toggle: in when out, out when in.</summary>
    public void TrafficGetInVehicle() => Player.Require<TrafficInteractionManager>().GetInVehicle();

    public void TrafficGetInVehicleWithAd() => Player.Require<TrafficInteractionManager>().GetInvehicleWithAd();

    public void AdjustcameraFar(DeviceQualityLevel Quality) => SetFarClip(Quality switch
    {
        DeviceQualityLevel.Poor => 0,
        DeviceQualityLevel.Low => 1,
        DeviceQualityLevel.High => 3,
        DeviceQualityLevel.UltraHigh => 4,
        _ => 2,
    });

    /// <summary>Nothing to change: the camera brain always updates late in the frame.</summary>
    public void ChangeBrainUpdate() { }

    protected override void OnCreate()
    {
        instance.Claim(this);
        Log.Info($"Charcter Selected...{GameData.SelectedCharacter}");
        if (ChosenPlayerIndex is { } index)
        {
            Player = AllPlayers[index];
            Player.Show();
        }

        Player.Require<HealthController>().MaxHealth = RemoteValues.EasyMode ? EasyHealth : NormalHealth;
    }

    protected override void OnEnable() => StartRoutine(delayMissionStart());

    protected override void OnStart() => SetFarClip(GameData.QualitySettings);

    private void SetFarClip(int qualityIndex)
    {
        foreach (var camera in VirtualCameras) camera.FarClip = CameraFarAccordingTosettings[qualityIndex];
    }
}
