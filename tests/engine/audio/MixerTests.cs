/*
 * Checks the mixer by reading its output sample by sample. Listen advances the game a frame, lets
 * the mixer follow the current voices and mixes just that frame's samples, so a change to a source
 * is heard in step with game time. The clips hold flat levels, so a gap, a jump or a wrong gain
 * shows directly in the numbers.
 */
namespace PortVarrow.Tests;

public sealed class MixerTests : EngineTest
{
    private const int SamplesPerFrame = SoundClip.SampleRate / 60;

    private readonly List<SoundClip> _asked = [];
    private readonly Mixer _mixer;

    public MixerTests()
    {
        _mixer = new Mixer(_asked.Add);
        Start();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AOneShotIsHeardWholeAtItsPitch(float pitch)
    {
        var source = Source(Steady(0.5f));
        source.Pitch = pitch;
        source.PlayOneShot(source.Clip);

        // Forty frames are 0.67 s, enough for the 0.21 s clip to end, so the count of non-zero
        // samples is its length, halved at pitch 2.
        float[] heard = Listen(frames: 40).Left;

        Assert.Equal(0.5f, heard[0]);
        Assert.Equal(source.Clip!.Samples.Length / pitch, heard.Count(sample => sample != 0), tolerance: 2);
    }

    [Fact]
    public void ALoopNeverJumpsWhateverIsDoneToIt()
    {
        var source = Source(Steady(0.5f));
        source.Loop = true;
        (Action Change, float Level)[] steps =
        [
            (source.Play, 0.5f), (() => source.Volume = 0.2f, 0.1f), (App.Suspend, 0), (App.Resume, 0.1f),
            (() => source.Pitch = 0, 0), (() => source.Pitch = float.NaN, 0), (() => source.Pitch = 3, 0.1f), (source.Stop, 0),
        ];

        // The leading 0 and the single list put the first start and each later change between
        // neighbouring samples. At 0.002 a sample, going from 0 to 0.5 must take at least 250
        // samples.
        List<float> heard = [0];
        foreach (var (change, level) in steps)
        {
            change();
            heard.AddRange(Listen(frames: 30).Left);
            Assert.Equal(level, heard[^1], tolerance: 0.001f);
        }

        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.002f);
    }

    [Fact]
    public void ALoudMixIsLimitedAndKeepsItsDirection()
    {
        Audio.Listener = Scenery.Current.Add("Listener", new Vector3(-2, 0, 0));
        var source = Source(Steady(0.9f));
        source.Spatial = true;
        // Ten voices of 0.9 would sum to 9. The source lies to the listener's right, so that side
        // must stay louder after limiting.
        for (int i = 0; i < 10; i++) source.PlayOneShot(source.Clip);

        var (left, right) = Listen(frames: 5);

        Assert.InRange(right.Max(), 0.9f, 1);
        Assert.InRange(left.Max(), 0.1f, 0.5f);
    }

    [Fact]
    public void AClipThatIsNotReadyIsAskedForAndJoinedLate()
    {
        // The first second is silent. Rendered only after 70 frames, the clip is heard at 0.5
        // within 10 more, so it joins at about 1.2 s and not from its start.
        var clip = new SoundClip("Late", 2, samples => samples.AsSpan(SoundClip.SampleRate).Fill(0.5f));
        Source(clip).Play();

        Assert.All(Listen(frames: 70).Left, sample => Assert.Equal(0, sample));
        Assert.False(clip.IsRendered);
        _ = _asked[0].Samples;

        Assert.Equal(0.5f, Listen(frames: 10).Left[^1], tolerance: 0.001f);
    }

    private static SoundClip Steady(float level)
    {
        var clip = new SoundClip("Steady", 0.21f, samples => Array.Fill(samples, level));
        // Reading Samples renders the clip, so the mixer finds it ready.
        _ = clip.Samples;
        return clip;
    }

    private static SoundSource Source(SoundClip clip) => Scenery.Current.Add("Source").Add(new SoundSource { Clip = clip });

    private (float[] Left, float[] Right) Listen(int frames)
    {
        var stereo = new float[frames * SamplesPerFrame * 2];
        for (int frame = 0; frame < frames; frame++)
        {
            RunFrames();
            _mixer.Follow(Audio.Voices);
            _mixer.Mix(stereo.AsSpan(frame * SamplesPerFrame * 2, SamplesPerFrame * 2));
        }

        return ([.. stereo.Where((_, i) => i % 2 == 0)], [.. stereo.Where((_, i) => i % 2 == 1)]);
    }
}
