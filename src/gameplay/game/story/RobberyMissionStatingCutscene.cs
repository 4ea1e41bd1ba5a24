namespace PortVarrow.Gameplay;

/// <summary>Takes the controls away and turns the music down while the robbery's cut-scene plays.</summary>
public sealed class RobberyMissionStatingCutscene : Component
{
    private const float MusicVolume = 0.25f;

    protected override void OnEnable() => SetPlaying(true);

    protected override void OnDisable() => SetPlaying(false);

    private static void SetPlaying(bool playing)
    {
        GameManager.Instance?.Tapset_UI.SetActive(!playing);
        BGMusicManager.Instance?.BgAudioSource.Volume = playing ? MusicVolume : 1;
    }
}
