namespace Grimhaven.Platform.Notifications;

/// <summary>A notification the client holds: shown once its fire time has passed, pending before.</summary>
/// <param name="Id">Given by the client when it was sent.</param>
public sealed record ScheduledNotification(int Id, string ChannelId, Notification Notification);
