namespace PortVarrow.Kits;

/// <summary>Hands out the sounds of one movement, such as footsteps, in shuffled order: none comes twice running.</summary>
public sealed class ShuffledSounds(IReadOnlyList<SoundClip> clips)
{
    private int _last;

    public SoundClip Next()
    {
        _last = (_last + Rng.Range(1, clips.Count)) % clips.Count;
        return clips[_last];
    }
}
