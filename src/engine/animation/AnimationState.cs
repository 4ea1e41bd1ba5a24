namespace PortVarrow.Engine;

/// <summary>Writes the bones that a state moves, over whatever the layers below it wrote.</summary>
/// <param name="time">How long the state has run, in seconds times its <see cref="AnimationState.Rate"/>.</param>
public delegate void PoseWriter(Pose pose, float time, Animator animator);

/// <summary>One state of an <see cref="AnimationLayer"/>. Immutable, and shared between animators.</summary>
public sealed record AnimationState(string Name, PoseWriter Write)
{
    /// <summary>
    /// The layer is in the first of its states whose condition holds. Without one, only <see cref="Animator.Play"/> enters it.
    /// </summary>
    public Func<Animator, bool>? When { get; init; }

    /// <summary>A state with a duration holds its layer until its time has reached it.</summary>
    public float Duration { get; init; }

    /// <summary>How fast the state's time runs, such as strides a second. 1 if not given.</summary>
    public Func<Animator, float>? Rate { get; init; }

    /// <summary>Seconds over which the figure blends into this state, and out of it again.</summary>
    public float Fade { get; init; } = 0.18f;
}
