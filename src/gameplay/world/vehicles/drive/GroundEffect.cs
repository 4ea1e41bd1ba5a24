namespace PortVarrow.Gameplay;

/// <summary>The dust and the noise of one wheel.</summary>
public sealed class GroundEffect(ParticleSystem dust, SoundSource sound)
{
    private const float FadeRate = 10;
    private const float Inaudible = 0.005f;

    /// <summary>Takes its look and its clip from the ground under the wheel. Returns whether that ground is loose.</summary>
    public bool Suit(IReadOnlyList<HitGround> grounds, string tag, bool skidding)
    {
        bool loose = false;
        for (int i = 0; i < grounds.Count; i++)
        {
            var ground = grounds[i];
            if (ground.tag != tag) continue;
            (loose, dust.Tint) = (ground.grounded, ground.brakeColor);
            if (!sound.IsPlaying) sound.Clip = skidding ? ground.brakeSound : ground.groundSound;
        }

        return loose;
    }

    public void Play(float volume)
    {
        (dust.Emitting, sound.Volume) = (true, volume);
        if (!sound.IsPlaying) sound.Play();
    }

    public void Fade()
    {
        dust.Emitting = false;
        sound.Volume = Maths.Lerp(sound.Volume, 0, FadeRate * Clock.DeltaTime);
        if (sound.Volume < Inaudible && sound.IsPlaying) sound.Stop();
    }
}
