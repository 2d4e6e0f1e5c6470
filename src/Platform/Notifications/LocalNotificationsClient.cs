using Grimhaven.Engine.Assets;
using Grimhaven.Engine.Hosting;

namespace Grimhaven.Platform.Notifications;

/// <summary>
/// Local notifications on a desktop, which has no notification tray: channels and notifications are
/// recorded in <see cref="FileName"/> in the data folder and logged, so a schedule survives a restart.
/// A notification counts as displayed once its fire time has passed and as scheduled before. Main thread only.
/// </summary>
public sealed class LocalNotificationsClient : Asset
{
    public const string FileName = "notifications.json";
    public const string DefaultId = "platform.local-notifications";

    private NotificationRecord _record = new();

    /// <param name="dataFolder">The folder the record is kept in.</param>
    public LocalNotificationsClient(string dataFolder) => DataFolder = dataFolder;

    public string DataFolder { get; }

    public string FilePath => Path.Combine(DataFolder, FileName);

    public IReadOnlyList<NotificationChannel> Channels => _record.Channels;

    /// <summary>Every notification held, displayed or scheduled, in the order sent.</summary>
    public IReadOnlyList<ScheduledNotification> Notifications => _record.Notifications;

    /// <summary>The host's client, made the first time with <paramref name="dataFolder"/> (later calls keep the first folder).</summary>
    public static LocalNotificationsClient GetDefault(EngineHost host, string dataFolder) =>
        HostClients.GetOrAdd(host, DefaultId, () => new LocalNotificationsClient(dataFolder));

    /// <summary>Adds <paramref name="channel"/>, or replaces the channel with its id.</summary>
    /// <exception cref="ArgumentException">The channel has no id.</exception>
    public void RegisterNotificationChannel(NotificationChannel channel)
    {
        ArgumentNullException.ThrowIfNull(channel);
        ArgumentException.ThrowIfNullOrEmpty(channel.Id, nameof(channel));
        _record.Channels.RemoveAll(c => c.Id == channel.Id);
        _record.Channels.Add(channel);
        Host.Log.Info($"Notifications: channel \"{channel.Id}\" ({channel.Name}, {channel.Importance}) registered");
        Save();
    }

    /// <summary>Schedules <paramref name="notification"/> on <paramref name="channelId"/>; one whose fire time has passed is displayed at once.</summary>
    /// <returns>The notification's id, or -1 when the channel is not registered (logged, nothing sent).</returns>
    public int SendNotification(Notification notification, string channelId)
    {
        ArgumentNullException.ThrowIfNull(notification);
        if (!_record.Channels.Exists(c => c.Id == channelId))
        {
            Host.Log.Error($"Notifications: no channel \"{channelId}\"; \"{notification.Title}\" is not sent");
            return -1;
        }
        var id = NextId();
        _record.Notifications.Add(new ScheduledNotification(id, channelId, notification));
        Host.Log.Info($"Notifications: #{id} \"{notification.Title}\" on \"{channelId}\" at {notification.FireTime:yyyy-MM-dd HH:mm:ss}");
        Save();
        return id;
    }

    /// <summary>Removes the notifications whose fire time has passed.</summary>
    public void CancelAllDisplayedNotifications() => Cancel(displayed: true);

    /// <summary>Removes the notifications still waiting for their fire time.</summary>
    public void CancelAllScheduledNotifications() => Cancel(displayed: false);

    protected override void OnLoaded() => _record = NotificationFile.Read(FilePath, Host.Log, Host.WallClock);

    private void Cancel(bool displayed)
    {
        var now = Host.WallClock.GetLocalNow().DateTime;
        var removed = _record.Notifications.RemoveAll(n => n.Notification.FireTime <= now == displayed);
        Host.Log.Info($"Notifications: {removed} {(displayed ? "displayed" : "scheduled")} cancelled");
        if (removed > 0) Save();
    }

    private int NextId()
    {
        foreach (var n in _record.Notifications) _record.LastId = Math.Max(_record.LastId, n.Id);
        return ++_record.LastId;
    }

    private void Save() => NotificationFile.Write(FilePath, _record, Host.Log);
}
