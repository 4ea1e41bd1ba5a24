/*
 * Schedules up to three repeating reminders, once per run of the app. OnStart asks for permission,
 * registers the channel, cancels what earlier runs scheduled and then calls ScheduleCustom, which
 * passes each enabled text with its interval to the notification service.
 */
namespace PortVarrow.Hub;

/// <summary>Reminds a lapsed player to come back. Every start of the app moves the repeating reminders on.</summary>
public sealed class DailyNotification : HubComponent
{
    private const int DefaultImportance = 3;

    /// <summary>
    /// Static, so another instance created in a later scene does not schedule again; it is cleared
    /// when the app stops.
    /// </summary>
    private static bool isOnceDone;

    static DailyNotification() => App.ResetOnStop(() => isOnceDone = false);

    /// <summary>The game's name, which is the title of every reminder.</summary>
    public required string ProductName { get; init; }

    public required string D1NotificationText { get; init; }

    public required string D3NotificationText { get; init; }

    public required string D7NotificationText { get; init; }

    public bool EnableD3Notification { get; init; }

    public bool EnableD7Notification { get; init; }

    public string channelID { get; init; } = "DailyNotification";

    public string channelName { get; init; } = "DailyNotificationCH";

    /// <summary>
    /// The three ids must differ, since Android replaces a notification that has the same id.
    /// </summary>
    public int Day1NotificationID { get; init; } = 1234;

    public int Day3NotificationID { get; init; } = 4567;

    public int Day7NotificationID { get; init; } = 8910;

    /// <summary>
    /// The one-day reminder has no switch; the other two do. Nothing is cancelled here, that is
    /// OnStart's part.
    /// </summary>
    public void ScheduleCustom()
    {
        ScheduleNotification(D1NotificationText, hours: 24, Day1NotificationID);
        if (EnableD3Notification) ScheduleNotification(D3NotificationText, hours: 72, Day3NotificationID);
        if (EnableD7Notification) ScheduleNotification(D7NotificationText, hours: 168, Day7NotificationID);
    }

    public void ScheduleNotification(string text, int hours, int id) => ScheduleAndroidNotification(text, hours, id);

    public void ScheduleAndroidNotification(string text, int hours, int id)
    {
        var delay = TimeSpan.FromHours(hours);
        // One delay serves as both first wait and interval: 72 hours means three days from now,
        // then every three days.
        Outside.Notifications.Schedule(new Reminder(ProductName, text, Clock.Now + delay, RepeatInterval: delay), channelID, id);
        Log.Info($"Notifications Scheduled for Android with Text {text} and Delay {hours}Hours");
    }

    protected override void OnStart()
    {
        if (isOnceDone) return;
        var notifications = Outside.Notifications;
        notifications.RequestPermission("android.permission.POST_NOTIFICATIONS");
        // Registered before scheduling, because Android 8 and later shows no notification without
        // an existing channel.
        notifications.RegisterChannel(new NotificationChannel(channelID, channelName, "Generic notifications", DefaultImportance));
        try
        {
            // Has to come before ScheduleCustom, or it would wipe the new reminders too. A failure
            // is logged and scheduling still goes ahead.
            notifications.CancelAll();
            Log.Info("Notification: Daily Notification Canceled.");
        }
        catch (Exception exception)
        {
            Log.Info($"Notification: Exception in Scheduling...{exception}");
        }

        ScheduleCustom();
        // Set last, so an exception while scheduling leaves it false and a later OnStart tries
        // again.
        isOnceDone = true;
    }
}
