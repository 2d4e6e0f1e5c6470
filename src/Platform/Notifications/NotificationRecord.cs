namespace Grimhaven.Platform.Notifications;

/// <summary>What the notification file holds.</summary>
internal sealed class NotificationRecord
{
    /// <summary>The highest id given so far, so ids are never reused.</summary>
    public int LastId { get; set; }

    public List<NotificationChannel> Channels { get; init; } = [];

    public List<ScheduledNotification> Notifications { get; init; } = [];
}
