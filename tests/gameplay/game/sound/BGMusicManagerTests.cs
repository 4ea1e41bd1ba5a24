/*
 * Checks which clip the music manager plays on foot and in a car, and which sounds the player's
 * settings let through. The constructor starts a scene with the music set up and only then takes
 * the manager's instance, which the tests drive directly.
 */
using PortVarrow.Gameplay;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class BGMusicManagerTests : EngineTest
{
    private readonly BGMusicManager _music;

    public BGMusicManagerTests()
    {
        Start(scene => MusicSetup.AddTo(scene));
        _music = BGMusicManager.Instance!;
    }

    /// <summary>
    /// A source that has stopped may still hold a clip, so silence is read as null whatever the
    /// clip.
    /// </summary>
    private SoundClip? OnAir => _music.BgAudioSource.IsPlaying ? _music.BgAudioSource.Clip : null;

    [Fact]
    public void TheRadioStartsAtItsLastStationAndStepsRoundThroughSilence()
    {
        _music.ChangeToCarBg();
        Assert.Same(Sounds.Stations[^1], OnAir);

        // With stations A and B the radio starts on B, then steps to A, B, silence and A: silence
        // comes only after a full round.
        foreach (var station in (SoundClip?[])[.. Sounds.Stations, null, Sounds.Stations[0]])
        {
            _music.PlayNextCarClip();
            Assert.Same(station, OnAir);
        }

        _music.ChangeToOrignalBG();
        Assert.Same(Sounds.Theme, OnAir);
    }

    [Fact]
    public void WithoutMusicOnFootOnlyTheRadioPlays()
    {
        RemoteValues.isPlayerBgSoundOn = false;

        _music.ChangeToCarBg();
        _music.ChangeToOrignalBG();
        Assert.Null(OnAir);

        _music.ChangeToCarBg();
        Assert.NotNull(OnAir);
    }

    [Fact]
    public void WithSoundsOffOnlyTheHornPlaysAndItIsNotRestarted()
    {
        Preferences.Store.SetInt("CanPlaySounds", 0);

        _music.PlayButtonSound();
        _music.PlayMaleDamage();
        _music.PlaySingleSoundLoudSfx(Sounds.Fail, 1);
        _music.ChangeToOrignalBG();
        _music.ChangeToCarBg();
        _music.PlayNextCarClip();
        _music.TrafficHornSoundPlay();
        Run(0.2f);
        _music.TrafficHornSoundPlay();

        var horn = Assert.Single(Audio.Voices);
        Assert.Same(Sounds.Horn, horn.Clip);
        // The second call came 0.2 s into the horn; a restart would have put the position back
        // near zero.
        Assert.True(horn.Position > 0.1f);
    }
}
