namespace PortVarrow.Services;

/// <summary>A short message that goes by itself. A new one takes the place of the last.</summary>
public sealed class ToastPanel : Component
{
    private const float Seconds = 2;

    public required Text Message { get; init; }

    internal void Show(string message)
    {
        Message.Content = message;
        Owner.Show();
        StopRoutines();
        After(Wait.RealSeconds(Seconds), Owner.Hide);
    }
}
