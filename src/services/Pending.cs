namespace PortVarrow.Services;

/// <summary>An answer that comes later, once. A routine waits for it with <c>yield return pending.Done</c>.</summary>
public sealed class Pending<T>
{
    public bool IsDone { get; private set; }

    public T Result
    {
        get => IsDone ? field : throw new InvalidOperationException("There is no answer yet.");
        private set;
    } = default!;

    public Wait Done => Wait.Until(() => IsDone);

    /// <summary>The first answer counts.</summary>
    public void Answer(T result)
    {
        if (IsDone) return;
        Result = result;
        IsDone = true;
    }
}
