namespace PortVarrow.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. The engine makes the <c>On...</c> calls.</summary>
public abstract partial class Component
{
    private bool _enabled = true;
    private bool _created;
    private bool _started;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component gets no frame calls; its routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Owner != null) Reconcile();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Where this component's frame, late-frame and physics calls fall among the others'.</summary>
    protected internal virtual CallOrder Order => CallOrder.Normal;

    /// <summary>The <see cref="Call"/> lists that hold this component, as bits.</summary>
    internal int Listings { get; set; }

    private bool ShouldBeLive => _enabled && !IsDestroyed && Owner.IsActive;

    /// <summary>Runs <paramref name="steps"/> up to its first wait. It ends for good when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Runs <paramref name="action"/> after a wait, as a routine of this component.</summary>
    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopRoutines() => Routine.StopAllOf(this);

    /// <summary>Takes this component off its object, at once.</summary>
    public void Remove()
    {
        Destroy();
        Owner.Forget(this);
    }

    /// <summary>Called once, the first time the object is active in a scene, even on a disabled component.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Called once, before the component's first frame or physics step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The window lost or regained focus.</summary>
    protected virtual void OnFocus(bool focused) { }

    /// <summary>The app is about to end; every object still exists.</summary>
    protected virtual void OnQuit() { }

    /// <summary>Makes whichever calls are due after a change of state. Safe to repeat and to re-enter.</summary>
    internal void Reconcile()
    {
        if (!_created && !IsDestroyed && Owner.IsActive)
        {
            _created = true;
            Invoke(Call.Create);
        }

        if (IsLive == ShouldBeLive) return;
        IsLive = !IsLive;
        if (IsLive) CallLists.Enlist(this, _started);
        Invoke(IsLive ? Call.Enable : Call.Disable);
    }

    internal void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        ComponentIndex.NoteDestroyed(this);
        Reconcile();
        if (_created) Invoke(Call.Destroy);
    }

    internal void Invoke(Call call)
    {
        try
        {
            if (call is Call.Start or Call.Frame or Call.LateFrame or Call.PhysicsStep && !_started)
            {
                _started = true;
                OnStart();
                if (!IsLive) return;
            }

            switch (call)
            {
                case Call.Frame: OnFrame(); break;
                case Call.LateFrame: OnLateFrame(); break;
                case Call.PhysicsStep: OnPhysicsStep(); break;
                case Call.Focus: OnFocus(App.HasFocus); break;
                case Call.Quit: OnQuit(); break;
                case Call.Create: OnCreate(); break;
                case Call.Enable: OnEnable(); break;
                case Call.Disable: OnDisable(); break;
                case Call.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    public override string ToString() => $"{GetType().Name} on {Owner?.Path}";
}

public enum CallOrder { Early, Normal, Late }
