namespace Grimhaven.Platform.Notifications;

/// <summary>What a notification shows, and when.</summary>
/// <param name="SmallIcon">Name of the small icon resource.</param>
/// <param name="LargeIcon">Name of the large icon resource.</param>
/// <param name="FireTime">Local date and time it is shown at.</param>
public sealed record Notification(string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTime);
