namespace PortVarrow.Engine;

/// <summary>
/// The handlers that scene data binds to something that happens. They run in the order they were added; one that
/// is an operation of a destroyed component is skipped, and one that throws does not stop the rest.
/// </summary>
public abstract class SceneEventBase<THandler> where THandler : Delegate
{
    // Replaced, never changed, so that a handler may add or remove handlers while the event is raised.
    protected THandler[] Handlers { get; private set; } = [];

    public bool IsBound => Handlers.Length > 0;

    public void Add(params ReadOnlySpan<THandler> handlers) => Handlers = [.. Handlers, .. handlers];

    public void Remove(THandler handler) => Handlers = Array.FindAll(Handlers, other => !other.Equals(handler));

    public void Clear() => Handlers = [];

    protected void Raise<TState>(TState state, Action<THandler, TState> invoke)
    {
        foreach (var handler in Handlers)
        {
            if (handler.Target is Component { IsDestroyed: true } or SceneObject { IsDestroyed: true }) continue;
            try
            {
                invoke(handler, state);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, handler.Target);
            }
        }
    }
}

public sealed class SceneEvent : SceneEventBase<Action>
{
    public void Raise() => Raise(0, static (handler, _) => handler());
}

public sealed class SceneEvent<T> : SceneEventBase<Action<T>>
{
    public void Raise(T value) => Raise(value, static (handler, argument) => handler(argument));
}
