namespace Grimhaven.Platform.Notifications;

/// <summary>A category of notifications the player can tell apart; every notification is sent on one.</summary>
/// <param name="Id">The key notifications name their channel by.</param>
/// <param name="Name">Shown to the player.</param>
/// <param name="Description">Shown to the player.</param>
public sealed record NotificationChannel(string Id, string Name, NotificationImportance Importance, string Description);
