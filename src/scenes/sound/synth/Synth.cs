namespace PortVarrow.Scenes;

/// <summary>Turns a recipe into a clip, levelled so that all clips sit together at volume 1.</summary>
internal static class Synth
{
    // RMS of a clip's loudest tenth of a second.
    public const float Faint = 0.05f;
    public const float Soft = 0.1f;
    public const float Medium = 0.17f;
    public const float Loud = 0.28f;

    public static SoundClip Effect(string name, float seconds, float level, Action<Tape> recipe) =>
        Clip(name, seconds, level, recipe, loops: false);

    public static SoundClip Loop(string name, float seconds, float level, Action<Tape> recipe) =>
        Clip(name, seconds, level, recipe, loops: true);

    /// <summary>Several takes of one effect; the recipe gets the take's number, from 0.</summary>
    public static IReadOnlyList<SoundClip> Takes(string name, int count, float seconds, float level, Action<Tape, int> recipe) =>
        [.. Enumerable.Range(0, count).Select(take => Effect($"{name}{take + 1}", seconds, level, tape => recipe(tape, take)))];

    private static SoundClip Clip(string name, float seconds, float level, Action<Tape> recipe, bool loops) =>
        new(name, seconds, samples =>
        {
            var tape = new Tape(samples, loops);
            recipe(tape);
            tape.Master(level);
        });
}
