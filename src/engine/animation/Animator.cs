namespace PortVarrow.Engine;

/// <summary>
/// Poses bones from layers of state machines that named parameters steer. Disabling it leaves the bones to others,
/// such as a ragdoll; enabling it takes them back.
/// </summary>
public sealed class Animator : Component
{
    // A figure is posed every frame when near, and one frame less often for each such distance from the camera.
    private const float MetresPerSkippedFrame = 30;
    private const int FramesBetweenUnseenPoses = 12;

    // Generous, so that a figure whose shadow is in the picture counts as seen.
    private const float FigureRadius = 4;

    private readonly Dictionary<string, float> _parameters = [];
    private (AnimationState? State, float Time)[] _playing = [];
    private Vector3[] _restPositions = [];
    private Pose _shown = null!;
    private Pose _wanted = null!;

    // A change of state leaves the gap between the old pose and the new, which then fades: what moved keeps moving.
    private Pose _gap = null!;
    private float _gapWeight;
    private float _fade;
    private bool _stateChanged;
    private float _unplayed;
    private int _skippedFrames;

    /// <summary>The first is the one that <see cref="Pose.Shift"/> moves. At rest no bone is turned.</summary>
    public required IReadOnlyList<SceneObject> Bones { get; init; }

    /// <summary>Lowest number first.</summary>
    public required IReadOnlyList<AnimationLayer> Layers { get; init; }

    // Before the late calls that pin limbs or aim cameras.
    protected internal override CallOrder Order => CallOrder.Early;

    /// <summary>0 for a parameter that was never set.</summary>
    public float GetFloat(string name) => _parameters.GetValueOrDefault(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => _parameters[name] = value;

    public void SetBool(string name, bool value) => _parameters[name] = value ? 1 : 0;

    /// <summary>Starts a state from its beginning.</summary>
    public void Play(string state, int layer = 0)
    {
        int index = IndexOf(layer);
        var found = Layers[index].Find(state) ?? throw new ArgumentException($"Layer {layer} has no state {state}.");
        if (index < _playing.Length) Enter(index, found);
    }

    /// <summary>The name of the state that the layer is in, if any.</summary>
    public string? StateOf(int layer) => _playing.Length == 0 ? null : _playing[IndexOf(layer)].State?.Name;

    /// <summary>Takes up the pose that the parameters ask for at once, without a fade: for a figure that was just put somewhere.</summary>
    public void Snap()
    {
        if (_playing.Length == 0) return;
        Array.Clear(_playing);
        Advance(0);
        (_stateChanged, _gapWeight, _unplayed) = (false, 0, 0);
        Show(0);
    }

    protected override void OnCreate()
    {
        _playing = new (AnimationState?, float)[Layers.Count];
        _restPositions = [.. Bones.Select(bone => bone.LocalPosition)];
        (_shown, _wanted, _gap) = (new Pose(Bones.Count), new Pose(Bones.Count), new Pose(Bones.Count));
    }

    protected override void OnEnable()
    {
        for (int i = 0; i < Bones.Count; i++) Bones[i].LocalPosition = _restPositions[i];
        Snap();
    }

    protected override void OnLateFrame()
    {
        _unplayed += Clock.DeltaTime;
        if (_unplayed == 0 || _skippedFrames++ < FramesToSkip()) return;
        Advance(_unplayed);
        Show(_unplayed);
        (_unplayed, _skippedFrames) = (0, 0);
    }

    private int FramesToSkip()
    {
        if (Camera.Main is not { } camera) return 0;
        if (!camera.Sees(Owner.Position, FigureRadius)) return FramesBetweenUnseenPoses;
        return Math.Min((int)(Owner.DistanceTo(camera.Owner) / MetresPerSkippedFrame), FramesBetweenUnseenPoses);
    }

    private int IndexOf(int layer)
    {
        for (int i = 0; i < Layers.Count; i++)
        {
            if (Layers[i].Number == layer) return i;
        }

        throw new ArgumentException($"{this} has no layer {layer}.");
    }

    private void Enter(int index, AnimationState? state)
    {
        _fade = (state ?? _playing[index].State)?.Fade ?? 0;
        _playing[index] = (state, 0);
        _stateChanged = true;
    }

    private void Advance(float seconds)
    {
        for (int i = 0; i < _playing.Length; i++)
        {
            ref var playing = ref _playing[i];
            if (playing.State is { } state)
            {
                playing.Time += seconds * (state.Rate?.Invoke(this) ?? 1);
                if (playing.Time < state.Duration) continue;
            }

            var next = Layers[i].Choose(this);
            if (!ReferenceEquals(next, playing.State)) Enter(i, next);
        }
    }

    private void Show(float seconds)
    {
        _wanted.Clear();
        foreach (var (state, time) in _playing) state?.Write(_wanted, time, this);
        if (_stateChanged)
        {
            _gap.Clear();
            _gap.Add(_shown, 1);
            _gap.Add(_wanted, -1);
            (_stateChanged, _gapWeight) = (false, 1);
        }

        _gapWeight = _fade > 0 ? Math.Max(0, _gapWeight - seconds / _fade) : 0;
        if (_gapWeight > 0) _wanted.Add(_gap, Maths.SmoothStep(0, 1, _gapWeight));
        (_shown, _wanted) = (_wanted, _shown);

        Bones[0].LocalPosition = _restPositions[0] + _shown.Shift;
        for (int i = 0; i < Bones.Count; i++) Bones[i].LocalRotation = Rotations.FromEuler(_shown[i]);
    }
}
