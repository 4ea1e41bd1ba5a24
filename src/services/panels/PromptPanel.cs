namespace PortVarrow.Services;

/// <summary>A question that a service or the system puts to the player. Like their own windows, it holds play meanwhile.</summary>
public sealed class PromptPanel : Component
{
    private Action<bool>? _answered;

    public void Accept() => Answer(true);

    public void Decline() => Answer(false);

    internal void Ask(Action<bool> answered)
    {
        _answered += answered;
        Owner.Show();
    }

    protected override void OnEnable() => App.Suspend();

    protected override void OnDisable() => App.Resume();

    private void Answer(bool accepted)
    {
        var answered = _answered;
        _answered = null;
        Owner.Hide();
        answered?.Invoke(accepted);
    }
}
