/*
 * Schedules reminder notifications against a clock that moves only when a test advances it, and
 * checks the channels, texts and fire times held by the local notifications client. Each call to
 * Start builds a new host and manager on the same clock and save folder, so a second call behaves
 * like the next launch of the game. The returned client is looked up with that host and folder,
 * which lets a test see what an earlier launch left behind before it schedules again.
 */
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Platform.Notifications;
using Kestrune.Notifications;

namespace Grimhaven.Kestrune.Tests.Notifications;

public sealed class NotificationManagerTests : IDisposable
{
    /// <summary>
    /// In seconds, the unit of a statement's interval: 24 * 60 * 60.
    /// </summary>
    private const long Day = 86_400;

    /// <summary>
    /// The clock starts on the last evening of a year in UTC, so reminders spaced by days run over
    /// a month and year boundary.
    /// </summary>
    private readonly ManualTimeProvider _clock = new(new DateTimeOffset(2031, 12, 31, 21, 15, 30, TimeSpan.Zero));
    private readonly HeadlessHost _host;
    private readonly LogCapture _log;
    private readonly TempSaveFolder _folder;

    /// <summary>
    /// The host needs the clock, and the log and folder need the host. Instance field initialisers
    /// cannot refer to one another, so the chain is built here in that order.
    /// </summary>
    public NotificationManagerTests()
    {
        _host = new HeadlessHost(_clock);
        _log = new LogCapture(_host);
        _folder = new TempSaveFolder(_host);
    }

    /// <summary>
    /// Local time without an offset, the form in which fire times are compared. It is read anew on
    /// each use, so it follows an advance of the clock.
    /// </summary>
    private DateTime Now => _clock.GetLocalNow().DateTime;
    public void Dispose()
    {
        _folder.Dispose();
        _log.Dispose();
    }

    [Fact]
    public void Three_reminders_of_one_daily_statement_fire_one_two_and_three_days_after_the_start()
    {
        var statement = new NotificationStatement { Title = "Back?", Text = "Your hero waits", SmallIcon = "s", LargeIcon = "l", Interval = Day };
        var (manager, client) = Start(preScheduleTime: 3, statement);

        // The clock stands still during Schedule, which allows exact equality of the fire times
        // below.
        var start = Now;
        manager.Schedule();

        Assert.Equal([new NotificationChannel("daily", "Daily", NotificationImportance.High, "Reminders")], client.Channels);
        Assert.Equal(3, client.Notifications.Count);
        for (var i = 0; i < 3; i++)
        {
            var sent = client.Notifications[i];
            Assert.Equal("daily", sent.ChannelId);
            Assert.Equal(("Back?", "Your hero waits", "s", "l"), (sent.Notification.Title, sent.Notification.Text, sent.Notification.SmallIcon, sent.Notification.LargeIcon));
            Assert.Equal(start.AddDays(i + 1), sent.Notification.FireTime);
        }
    }

    [Fact]
    public void Each_reminder_is_spaced_by_the_interval_of_the_statement_drawn_for_it()
    {
        NotificationStatement[] statements = [new() { Title = "hour", Interval = 3600 }, new() { Title = "day", Interval = Day }];
        var (manager, client) = Start(preScheduleTime: 20, statements);
        // Seeded so that the twenty draws repeat on each run and contain both statements.
        manager.Random = new GameRandom(7);

        var start = Now;
        manager.Schedule();

        Assert.Equal(20, client.Notifications.Count);
        Assert.Equal(["day", "hour"], client.Notifications.Select(n => n.Notification.Title).Distinct().Order());
        for (var i = 0; i < 20; i++)
        {
            var sent = client.Notifications[i].Notification;
            var interval = sent.Title == "day" ? Day : 3600;
            // The distance counts from the start, not from the previous reminder, and uses only
            // the interval of the statement drawn for that slot. At i = 4 an hourly statement
            // fires after 5 hours and a daily one after 5 days, so fire times need not rise along
            // the list.
            Assert.Equal(start.AddSeconds(interval * (i + 1)), sent.FireTime);
        }
    }

    [Fact]
    public void A_second_start_replaces_the_first_series_which_otherwise_survives_the_restart()
    {
        var statement = new NotificationStatement { Title = "Back?", Interval = Day };
        var (first, _) = Start(preScheduleTime: 2, statement);
        first.Schedule();
        // Copied to an array so the first series can still be compared after the second start has
        // replaced it.
        var firstSeries = LocalNotificationsClient.GetDefault(first.Host, _folder.Path).Notifications.ToArray();

        var (second, client) = Start(preScheduleTime: 2, statement);
        // Nothing has been scheduled by the second manager yet, so this series was read back from
        // the shared folder.
        Assert.Equal(firstSeries, client.Notifications);

        // Moves the start by five hours; without this the new fire times would equal the old ones
        // and a series left in place would pass.
        _clock.Advance(TimeSpan.FromHours(5));
        second.Schedule();

        Assert.Equal([Now.AddDays(1), Now.AddDays(2)], client.Notifications.Select(n => n.Notification.FireTime));
        // The new reminders must also have new ids, not the old ones with changed times.
        Assert.Empty(client.Notifications.Select(n => n.Id).Intersect(firstSeries.Select(n => n.Id)));
    }

    [Fact]
    public void Without_reminder_texts_the_start_cancels_and_registers_but_schedules_nothing_and_says_so()
    {
        // Leaves one reminder from an earlier launch, so the empty list below proves that it was
        // cancelled and not merely that nothing was added.
        var (earlier, _) = Start(preScheduleTime: 1, new NotificationStatement { Title = "old", Interval = Day });
        earlier.Schedule();
        var (manager, client) = Start(preScheduleTime: 3);

        manager.Schedule();

        Assert.Empty(client.Notifications);
        Assert.Single(client.Channels);
        Assert.Contains(_log.Errors, l => l.Contains("no reminder texts"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void A_count_of_zero_or_below_schedules_nothing_without_an_error(int count)
    {
        // There are no statements here either, yet no error is expected: a count of zero or below
        // ends the scheduling without a complaint about missing texts. The channel is still
        // registered.
        var (manager, client) = Start(count);

        manager.Schedule();

        Assert.Empty(client.Notifications);
        Assert.Single(client.Channels);
        Assert.Empty(_log.Errors);
    }

    /// <summary>A fresh start of the game on the shared data folder and clock with a loaded manager.</summary>
    private (NotificationManager Manager, LocalNotificationsClient Client) Start(int preScheduleTime, params NotificationStatement[] statements)
    {
        var host = new HeadlessHost(_clock);
        // Done before the client is looked up, so that this host works on the data earlier
        // launches wrote.
        _folder.ShareWith(host);
        var manager = host.Assets.Add(new NotificationManager
        {
            Id = "notifications",
            ChannelId = "daily",
            ChannelName = "Daily",
            Importance = NotificationImportance.High,
            ChannelDescription = "Reminders",
            PreScheduleTime = preScheduleTime,
            Statements = statements,
        });
        return (manager, LocalNotificationsClient.GetDefault(host, _folder.Path));
    }
}
