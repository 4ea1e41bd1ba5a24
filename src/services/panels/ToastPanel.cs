namespace PortVarrow.Services;

/// <summary>
/// A short message that goes by itself. A new one takes the place of the last, and it stands clear of the texts of what is
/// open.
/// </summary>
public sealed class ToastPanel : Component
{
    private const float Seconds = 2;

    public required Text Message { get; init; }

    public required StaysClearOfTexts Placement { get; init; }

    internal void Show(string message)
    {
        Message.Content = message;
        Owner.Show();
        Placement.Settle();
        StopRoutines();
        After(Wait.RealSeconds(Seconds), Owner.Hide);
    }
}
