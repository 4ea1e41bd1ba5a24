namespace PortVarrow.Kits;

/// <summary>A straight move at an even pace, turning to <paramref name="Heading"/>. One that takes no time puts the actor there.</summary>
public readonly record struct Move(Interval During, Vector3 From, Vector3 To, float Heading);

/// <summary>One of the animator's flags (see <see cref="Motions"/>), held for a while.</summary>
public readonly record struct Gesture(Interval During, string Flag);

/// <summary>
/// Moves a person or a vehicle about the set, whose space the moves are given in. A character with a motor is taken
/// out of its hands from the first move until the timeline ends, and then stands where it was left.
/// </summary>
public sealed class ActorTrack(string name, SceneObject set) : Track(name)
{
    private const float TurnSeconds = 0.35f;

    private Animator? _animator;
    private CharacterMotor? _heldMotor;

    public SceneObject? Binding { get; set; }

    /// <summary>In order of time.</summary>
    public List<Move> Moves { get; } = [];

    public List<Gesture> Gestures { get; } = [];

    protected override void Begin() => _animator = Binding?.Get<CharacterMotor>()?.Animator ?? Binding?.GetInChildren<Animator>();

    protected override void Show(float time)
    {
        if (Binding == null) return;
        DropGestures();
        foreach (var gesture in Gestures)
        {
            if (time >= gesture.During.Start && time <= gesture.During.End) _animator?.SetBool(gesture.Flag, true);
        }

        int index = Moves.Count - 1;
        while (index >= 0 && Moves[index].During.Start > time) index--;
        if (index < 0 || !TakeOver(Binding)) return;

        var move = Moves[index];
        float turned = move.During.Length == 0 ? 1 : Maths.SmoothStep(0, 1, (time - move.During.Start) / TurnSeconds);
        float heading = Maths.LerpAngle(Moves[Math.Max(index - 1, 0)].Heading, move.Heading, turned);
        var position = Vector3.Lerp(move.From, move.To, move.During.Fraction(time));
        Binding.SetPose(set.ToWorld(position), set.Rotation * Rotations.FromYaw(heading));
        _animator?.SetFloat(Motions.Speed, move.During.Contains(time) ? Vector3.Distance(move.From, move.To) / move.During.Length : 0);
    }

    protected override void End()
    {
        DropGestures();
        if (_heldMotor is { IsDestroyed: false } motor) (motor.Body.IsKinematic, motor.Enabled) = (false, true);
        _heldMotor = null;
    }

    private void DropGestures()
    {
        foreach (var gesture in Gestures) _animator?.SetBool(gesture.Flag, false);
    }

    // Somebody who is dead, or still in a vehicle, is left alone.
    private bool TakeOver(SceneObject actor)
    {
        if (_heldMotor != null || actor.Get<CharacterMotor>() is not { } motor) return true;
        if (!motor.CanAct) return false;
        _heldMotor = motor;
        motor.Enabled = false;
        motor.Body.IsKinematic = true;
        motor.Animator.SetBool(Motions.Airborne, false);
        return true;
    }
}
