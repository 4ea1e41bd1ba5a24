/*
 * Blends three engine loops by moving each volume a share of the way to its target. SoundEngine
 * does so at the end of each physics step, so the shares count per step, not per second. Shifted
 * sets shiftTime, which holds back the pulling sound after a gear change.
 */
namespace PortVarrow.Gameplay;

public sealed partial class BikeControl
{
    private float shiftTime;
    private float PitchDelay;

    protected override void Shifted(bool up)
    {
        bikeSounds.switchGear?.Play();
        shiftTime = up ? 1 : 2;
    }

    private static void Approach(SoundSource? source, float volume, float share) =>
        source?.Volume = Maths.Clamp01(Maths.Lerp(source.Volume, volume, share));

    private void SoundEngine()
    {
        // Loses 0.1 a step: an upshift holds the pulling sound back for about 10 steps, a
        // downshift for about 20.
        shiftTime = Maths.MoveTowards(shiftTime, 0, 0.1f);
        float Pitch = Math.Clamp(Revs + 1.2f, 1, 10);
        if (Pitch == 1 || currentGear == 0)
        {
            Approach(bikeSounds.IdleEngine, 0.25f, 0.1f);
            Approach(bikeSounds.LowEngine, 0.25f, 0.1f);
            Approach(bikeSounds.HighEngine, 0, 0.1f);
            return;
        }

        bool pulling = (Pitch > PitchDelay || accel > 0) && shiftTime == 0;
        // Pitch is above 1 here, so the target is negative and the clamp in Approach takes the
        // idle loop right down to silence.
        Approach(bikeSounds.IdleEngine, 0.8f - Pitch, 0.1f);
        Approach(bikeSounds.LowEngine, pulling ? 0 : 0.2f, pulling ? 0.2f : 0.05f);
        Approach(bikeSounds.HighEngine, pulling ? 0.2f : 0, 0.05f);
        bikeSounds.LowEngine?.Pitch = Pitch;
        bikeSounds.HighEngine?.Pitch = Pitch;
        PitchDelay = Pitch;
    }
}
