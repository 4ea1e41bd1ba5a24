/*
 * Passes each notification call to the host's record under one service name, with the details
 * needed to check what was scheduled.
 */
namespace PortVarrow.Services;

/// <summary>Writes reminders to the journal; none ever fires.</summary>
internal sealed class NotificationsStandIn(StandIns host) : INotifications
{
    private const string Service = "Notifications";

    public void RequestPermission(string permission) => host.Record(Service, "setting", "permission", permission);

    public void RegisterChannel(NotificationChannel channel) => host.Record(Service, "setting", "channel", channel);

    public void CancelAll() => host.Record(Service, "reminder", "cancelAll");

    /// <summary>
    /// The interval is written in hours as a number, so a daily reminder gives 24 and a half-hourly
    /// one 0.5.
    /// </summary>
    public void Schedule(Reminder reminder, string channelId, int id) => host.Record(
        Service,
        "reminder",
        "schedule",
        new { id, channelId, reminder.Title, reminder.Text, reminder.FireTime, RepeatHours = reminder.RepeatInterval.TotalHours });
}
