namespace PortVarrow.Gameplay;

/// <summary>Turns the music down while the sea-port cut-scene plays.</summary>
public sealed class SeaPortCutscene : Component
{
    private const float MusicVolume = 0.15f;

    protected override void OnEnable() => BGMusicManager.Instance?.BgAudioSource.Volume = MusicVolume;

    protected override void OnDisable() => BGMusicManager.Instance?.BgAudioSource.Volume = 1;
}
