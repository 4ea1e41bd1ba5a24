/*
 * Plays effects as one-shots and keeps one looping choice of music on BgAudioSource, which the
 * cut-scene components also turn down and up. The effect methods go through PlayOnce and the music
 * methods through PlayMusic, with the player's sound setting checked before either starts anything
 * new. Leaving the radio may disable the music source, so the radio methods enable it again before
 * they play.
 */
namespace PortVarrow.Gameplay;

/// <summary>A scene's music, car radio and sound effects. A scene without one is silent.</summary>
public sealed class BGMusicManager : Component
{
    private static readonly Slot<BGMusicManager> instance = new();

    /// <summary>
    /// The station that PlayNextCarClip plays next, from 0 to CarBGClip.Count; the count itself
    /// means that silence is next.
    /// </summary>
    private int currentCarClipIndex;

    public static BGMusicManager? Instance => instance.Value;

    public required SoundSource SfxAudioSource { get; init; }

    public required SoundSource SfxAudioSourceLoud { get; init; }

    public required SoundSource DamageAudioSource { get; init; }

    /// <summary>Played by the countdown, not by this class.</summary>
    public required SoundSource SfxTimerSource { get; init; }

    /// <summary>The music on foot and the radio take turns on this source.</summary>
    public required SoundSource BgAudioSource { get; init; }

    public required SoundClip ButtonClip { get; init; }

    public required SoundClip BGClip { get; init; }

    public SoundClip? BGChangeClip { get; init; }

    public required SoundClip coinAudio { get; init; }

    /// <summary>The radio's stations; at least one.</summary>
    public required IReadOnlyList<SoundClip> CarBGClip { get; init; }

    public required IReadOnlyList<SoundClip> MaleHurtClip { get; init; }

    public required IReadOnlyList<SoundClip> FeMaleHurtClip { get; init; }

    public required SoundSource TraficHornSound { get; init; }

    /// <summary>
    /// Counts as on when nothing is saved. It is read at each request, so turning it off does not
    /// stop music that is already playing.
    /// </summary>
    private static bool SoundsOn => Preferences.Store.GetInt("CanPlaySounds", 1) == 1;

    public void PlayButtonSound() => PlayOnce(SfxAudioSource, ButtonClip);

    public void ButtonSound() => PlayButtonSound();

    public void PlayCoinSound() => PlayOnce(SfxAudioSource, coinAudio);

    public void PlaySingleSoundLoudSfx(SoundClip? Clip, float SoundVolume) => PlayOnce(SfxAudioSourceLoud, Clip, SoundVolume);

    public void PlaySingleSoundLowSfx(SoundClip? Clip, float SoundVolume) => PlayOnce(SfxAudioSource, Clip, SoundVolume);

    /// <summary>
    /// The clip is picked before PlayOnce checks the sound setting, so a random draw is made even
    /// with sound off.
    /// </summary>
    public void PlayMaleDamage() => PlayOnce(DamageAudioSource, Rng.Pick(MaleHurtClip));

    public void PlayFeMaleDamage() => PlayOnce(DamageAudioSource, Rng.Pick(FeMaleHurtClip));

    public void TrafficHornSoundPlay()
    {
        // Repeated calls let a sounding horn finish instead of restarting it.
        if (!TraficHornSound.IsPlaying) TraficHornSound.Play();
    }

    /// <summary>Back to the music on foot.</summary>
    public void ChangeToOrignalBG()
    {
        if (!RemoteValues.isPlayerBgSoundOn) BgAudioSource.Enabled = false;
        else if (SoundsOn) PlayMusic(BGClip);
    }

    /// <summary>Switches the radio on, always at its last station.</summary>
    public void ChangeToCarBg()
    {
        BgAudioSource.Enabled = true;
        // Leaves currentCarClipIndex alone, so the next step continues from where the stepping
        // last stood, not from this station.
        if (SoundsOn) PlayBGChangeThenSwitch(CarBGClip[^1]);
    }

    /// <summary>Steps through the stations, then silence, then round again.</summary>
    public void PlayNextCarClip()
    {
        BgAudioSource.Enabled = true;
        if (!SoundsOn) return;
        if (currentCarClipIndex < CarBGClip.Count)
        {
            // With three stations, calls play 0, 1 and 2; the fourth finds index 3, stops the
            // music and resets to 0, and the fifth plays station 0 again.
            PlayBGChangeThenSwitch(CarBGClip[currentCarClipIndex++]);
            return;
        }

        BgAudioSource.Stop();
        currentCarClipIndex = 0;
    }

    protected override void OnCreate() => instance.Claim(this);

    private static void PlayOnce(SoundSource source, SoundClip? clip, float volume = 1)
    {
        if (SoundsOn) source.PlayOneShot(clip, volume);
    }

    private void PlayBGChangeThenSwitch(SoundClip targetClip)
    {
        BgAudioSource.Enabled = true;
        // Goes to the effects source, so the change sound and the new station start together and
        // neither cuts the other off.
        PlaySingleSoundLowSfx(BGChangeClip, 1);
        PlayMusic(targetClip);
    }

    private void PlayMusic(SoundClip clip)
    {
        BgAudioSource.Clip = clip;
        BgAudioSource.Play();
    }
}
