/*
 * Sets the contract for local notifications: a channel is registered under an Id, and a reminder
 * is scheduled with a channelId, a fire time and a repeat interval.
 */
namespace PortVarrow.Services;

/// <summary>The system's local notifications.</summary>
public interface INotifications
{
    void RequestPermission(string permission);

    void RegisterChannel(NotificationChannel channel);

    void CancelAll();

    void Schedule(Reminder reminder, string channelId, int id);
}

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

public sealed record Reminder(string Title, string Text, DateTime FireTime, TimeSpan RepeatInterval);
