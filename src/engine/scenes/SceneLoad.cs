namespace PortVarrow.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    private const int ProgressSteps = 20;
    private const int StepsWhenReady = 18;
    private const int FramesPerStep = 4;

    private readonly Task _preparation;
    private int _frames;

    internal SceneLoad(SceneDefinition definition, bool additive)
    {
        Definition = definition;
        IsAdditive = additive;
        _preparation = definition.Prepare == null ? Task.CompletedTask : Task.Run(definition.Prepare);
    }

    /// <summary>While false, the load stops at a progress of 0.9 and the open scenes stay.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>0 to 1.</summary>
    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    internal SceneDefinition Definition { get; }

    internal bool IsAdditive { get; }

    /// <summary>Returns whether the scene is to be built in this frame.</summary>
    internal bool Advance()
    {
        // A simulated clock must not see how long the worker took.
        if (App.IsSimulated) ((IAsyncResult)_preparation).AsyncWaitHandle.WaitOne();
        bool ready = _preparation.IsCompleted;
        Progress = (float)(ready ? StepsWhenReady : Math.Min(++_frames / FramesPerStep, StepsWhenReady - 1)) / ProgressSteps;
        if (!ready || !AllowActivation) return false;
        if (_preparation.Exception?.InnerException is { } failure) Log.Exception(failure, Definition.Name);
        (Progress, IsDone) = (1, true);
        return true;
    }
}
