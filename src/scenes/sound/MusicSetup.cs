/*
 * Builds one BGMusicManager on a root named after it and gives it a child SoundSource for each
 * kind of sound, so that every kind keeps its own volume and one does not cut into the settings of
 * another. The timer, music and horn sources hold their clip from the start, while the effect and
 * damage sources get none here. The clips come ready from Sounds.
 */
using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>The music manager with its sources and their balance.</summary>
public static class MusicSetup
{
    /// <param name="playTheme">Starts the music with the scene, for a scene in which nothing else does.</param>
    public static BGMusicManager AddTo(Scene scene, bool playTheme = false)
    {
        // Only the music source follows playTheme, and it is off by default, so a scene that asks
        // for nothing gets no theme from here.
        var root = scene.Add("BGMusicManager");
        return root.Add(new BGMusicManager
        {
            SfxAudioSource = root.Child("Effects").Add(new SoundSource { Volume = 0.7f }),
            SfxAudioSourceLoud = root.Child("LoudEffects").Add(new SoundSource()),
            DamageAudioSource = root.Child("Damage").Add(new SoundSource { Volume = 0.7f }),
            SfxTimerSource = root.Child("Timer").Add(new SoundSource { Clip = Sounds.Timer, Loop = true, Volume = 0.7f }),
            BgAudioSource = root.Child("Music")
                .Add(new SoundSource { Clip = Sounds.Theme, Loop = true, Trim = 0.65f, PlayOnEnable = playTheme }),
            TraficHornSound = root.Child("Horn").Add(new SoundSource { Clip = Sounds.Horn, Volume = 0.4f }),
            ButtonClip = Sounds.Click,
            BGClip = Sounds.Theme,
            BGChangeClip = Sounds.RadioTuning,
            coinAudio = Sounds.Coin,
            CarBGClip = Sounds.Stations,
            MaleHurtClip = Sounds.MaleHurt,
            FeMaleHurtClip = Sounds.FemaleHurt,
        });
    }
}
