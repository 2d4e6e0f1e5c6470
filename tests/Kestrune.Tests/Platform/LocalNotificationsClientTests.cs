/*
 * Checks a local notifications client: its channels, its scheduled and displayed notifications,
 * and the record it keeps on disk. Start() builds a new host and client on the same folder and
 * clock, so a second call within a test acts as a restart of the game. Time moves only when a test
 * advances the manual clock, which decides whether a notification counts as scheduled or
 * displayed.
 */
using Grimhaven.Engine.Hosting;
using Grimhaven.Platform.Notifications;

namespace Grimhaven.Kestrune.Tests.Platform;

public sealed class LocalNotificationsClientTests : IDisposable
{
    private static readonly NotificationChannel Reminders = new("reminders", "Reminders", NotificationImportance.High, "Come back");

    private readonly ManualTimeProvider _clock = new(new DateTimeOffset(2030, 6, 1, 12, 0, 0, TimeSpan.Zero));
    private readonly HeadlessHost _host = new();
    private readonly TempSaveFolder _folder = new();

    /// <summary>
    /// Read from the manual clock on each use, so it follows Advance.
    /// </summary>
    private DateTime Now => _clock.GetLocalNow().DateTime;

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Cancelling_the_displayed_keeps_the_scheduled_and_cancelling_the_scheduled_keeps_the_displayed()
    {
        var client = Start().Client;
        client.RegisterNotificationChannel(Reminders);
        // A fire time an hour in the past makes this one count as displayed at once, while the
        // next, an hour ahead, is still scheduled.
        var shown = client.SendNotification(At(Now.AddHours(-1)), "reminders");
        var waiting = client.SendNotification(At(Now.AddHours(1)), "reminders");

        client.CancelAllDisplayedNotifications();
        Assert.Equal([waiting], client.Notifications.Select(n => n.Id));

        client.SendNotification(At(Now.AddHours(-1)), "reminders");
        client.CancelAllScheduledNotifications();
        Assert.DoesNotContain(waiting, client.Notifications.Select(n => n.Id));
        // The survivor is the displayed one sent after the first cancel, so its id must differ
        // from the one already removed.
        Assert.NotEqual(shown, Assert.Single(client.Notifications).Id);
    }

    [Fact]
    public void A_scheduled_notification_counts_as_displayed_once_the_hosts_clock_passes_its_fire_time()
    {
        var client = Start().Client;
        client.RegisterNotificationChannel(Reminders);
        client.SendNotification(At(Now.AddMinutes(10)), "reminders");

        // This lands exactly on the fire time, 12:00 plus 10 minutes, so a notification counts as
        // displayed from that very moment and not only after it.
        _clock.Advance(TimeSpan.FromMinutes(10));
        client.CancelAllScheduledNotifications();
        Assert.Single(client.Notifications);

        client.CancelAllDisplayedNotifications();
        Assert.Empty(client.Notifications);
    }

    [Fact]
    public void The_channels_and_the_schedule_survive_a_restart_and_ids_are_not_reused()
    {
        var client = Start().Client;
        client.RegisterNotificationChannel(Reminders);
        var fireTime = Now.AddDays(2);
        var first = client.SendNotification(At(fireTime), "reminders");
        client.SendNotification(At(fireTime.AddDays(1)), "reminders");
        // Empties the list before the next send, so an id worked out from the remaining entries
        // would start over and fail the last assertion.
        client.CancelAllScheduledNotifications();
        var kept = client.SendNotification(At(fireTime), "reminders");

        var restarted = Start().Client;

        Assert.Equal([Reminders], restarted.Channels);
        var notification = Assert.Single(restarted.Notifications);
        Assert.Equal(new ScheduledNotification(kept, "reminders", At(fireTime)), notification);
        // The new client must go on above the last id given out before the restart.
        Assert.True(restarted.SendNotification(At(fireTime), "reminders") > kept);
        Assert.True(kept > first);
    }

    [Fact]
    public void A_notification_on_an_unregistered_channel_is_refused_with_a_log_line()
    {
        var (client, log) = Start();

        // A refused notification returns -1 in place of an id.
        Assert.Equal(-1, client.SendNotification(At(Now.AddDays(1)), "nowhere"));

        Assert.Empty(client.Notifications);
        Assert.Contains(log.Errors, l => l.Contains("\"nowhere\""));
    }

    /// <summary>
    /// The four records fail at different depths: broken JSON, a null channel, a channel without
    /// its other fields, and an id holding half a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{ "Channels": [ null ], "Notifications": [] }""")]
    [InlineData("""{ "Channels": [ { "Id": "a" } ], "Notifications": [] }""")]
    [InlineData("""{ "Channels": [ { "Id": "\ud800", "Name": "n", "Importance": "High", "Description": "d" } ], "Notifications": [] }""")]
    public void A_damaged_record_is_logged_and_kept_aside_and_the_client_starts_empty_then_writes_a_good_one(string content)
    {
        // Written before the client is made, so its first read meets the damage.
        File.WriteAllText(_folder.File(LocalNotificationsClient.FileName), content);

        var (client, log) = Start();
        Assert.Empty(client.Channels);
        Assert.Contains(log.Errors, l => l.Contains(LocalNotificationsClient.FileName));
        var aside = Assert.Single(Directory.GetFiles(_folder.Path, LocalNotificationsClient.FileName + "-corrupt-*"));
        Assert.Equal(content, File.ReadAllText(aside));

        client.RegisterNotificationChannel(Reminders);
        // A second start reads the channel back, which proves that the damaged record was replaced
        // by a usable one.
        Assert.Equal([Reminders], Start().Client.Channels);
    }

    /// <summary>A fresh host on the shared folder, as a start of the game makes it.</summary>
    private (LocalNotificationsClient Client, LogCapture Log) Start()
    {
        var host = new HeadlessHost(_clock);
        var log = new LogCapture(host);
        return (LocalNotificationsClient.GetDefault(host, _folder.Path), log);
    }

    private static Notification At(DateTime fireTime) => new("Title", "Text", "icon_small", "icon_large", fireTime);
}
