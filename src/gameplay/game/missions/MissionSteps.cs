namespace PortVarrow.Gameplay;

/// <summary>Shows the children of its object one at a time, from the first whenever the object is switched on.</summary>
public sealed class MissionSteps : Component
{
    private int _current;

    /// <summary>Raised when the last step is done. The object has switched itself off by then.</summary>
    public SceneEvent Finished { get; } = new();

    public void Next()
    {
        if (!IsLive) return;
        if (_current + 1 < Owner.Children.Length)
        {
            GoTo(_current + 1);
            return;
        }

        Owner.Hide();
        Finished.Raise();
    }

    public void Back()
    {
        if (IsLive && _current > 0) GoTo(_current - 1);
    }

    protected override void OnEnable() => GoTo(0);

    protected override void OnDisable()
    {
        foreach (var step in Owner.Children) step.Hide();
    }

    private void GoTo(int step)
    {
        Owner.Children[_current].Hide();
        _current = step;
        Owner.Children[step].Show();
    }
}
