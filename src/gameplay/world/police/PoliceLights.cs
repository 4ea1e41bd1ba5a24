/*
 * Steps a counter from 1 to 12 and lights red or blue on certain steps; at 20 steps a second a
 * round takes about 0.6 seconds. While activeLight is off, the siren is muted, both colours are
 * dark and the counter keeps its place.
 */
namespace PortVarrow.Gameplay;

/// <summary>A police vehicle's siren and light bar: two red flashes, two blue ones, a pause.</summary>
public sealed class PoliceLights : Component
{
    private const int Steps = 12;

    private float timer;
    private int lightNum;

    public bool activeLight { get; set; } = true;

    /// <summary>Steps a second.</summary>
    public float time { get; init; } = 20;

    public required SoundSource policeAudioSource { get; init; }

    public required IReadOnlyList<SoundClip> policeAudioClips { get; init; }

    public required IReadOnlyList<SceneObject> RedLights { get; init; }

    public required IReadOnlyList<SceneObject> BlueLights { get; init; }

    protected override void OnCreate()
    {
        policeAudioSource.Clip = Rng.Pick(policeAudioClips);
        policeAudioSource.Play();
    }

    protected override void OnFrame()
    {
        if (!activeLight)
        {
            // The mute flag also tells that the clip has been changed, so a new one is picked once
            // per switching off, not on each frame.
            if (!policeAudioSource.Mute) (policeAudioSource.Clip, policeAudioSource.Mute) = (Rng.Pick(policeAudioClips), true);
            Show(red: false, blue: false);
            return;
        }

        timer = Maths.MoveTowards(timer, 0, time * Clock.DeltaTime);
        // Wraps from 12 to 1; the initial 0 also leads to 1.
        if (timer == 0) (lightNum, timer) = (lightNum % Steps + 1, 1);
        policeAudioSource.Mute = false;
        if (!policeAudioSource.IsPlaying) policeAudioSource.Play();
        // Steps 8 to 12 stay dark, which makes the pause.
        Show(red: lightNum is 1 or 3, blue: lightNum is 5 or 7);
    }

    private void Show(bool red, bool blue)
    {
        for (int i = 0; i < RedLights.Count; i++) RedLights[i].SetActive(red);
        for (int i = 0; i < BlueLights.Count; i++) BlueLights[i].SetActive(blue);
    }
}
