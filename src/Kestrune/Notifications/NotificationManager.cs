using Grimhaven.Engine.Assets;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Platform.Notifications;
using Kestrune.DebugUtils;
using Kestrune.Hosting;
using Kestrune.Utils;

namespace Kestrune.Notifications;

/// <summary>
/// The come-back reminders. <see cref="Schedule"/>, called at every start of the application, cancels
/// every earlier reminder and schedules a fresh series counted from now, so the reminders always count
/// from the last start.
/// </summary>
public class NotificationManager : Asset
{
    /// <summary>The channel's id, also given with every notification.</summary>
    public string ChannelId { get; set; } = "";

    public string ChannelName { get; set; } = "";

    public NotificationImportance Importance { get; set; } = NotificationImportance.Default;

    public string ChannelDescription { get; set; } = "";

    /// <summary>How many reminders a series has (a count, not a time).</summary>
    public int PreScheduleTime { get; set; }

    /// <summary>The reminders to draw from, with repetition.</summary>
    public NotificationStatement[] Statements { get; set; } = [];

    /// <summary>The draw of the statements.</summary>
    public GameRandom Random { get; set; } = new();

    /// <summary>
    /// Cancels the displayed and then the scheduled notifications, registers the channel, then schedules
    /// <see cref="PreScheduleTime"/> reminders: the i-th (from 1) is a statement drawn at random, firing
    /// at the local time now plus i × its own interval. Without statements nothing is scheduled, and that is logged.
    /// </summary>
    public void Schedule()
    {
        var client = LocalNotificationsClient.GetDefault(Host, FrameworkState.Of(Host).SaveFolder);
        client.CancelAllDisplayedNotifications();
        client.CancelAllScheduledNotifications();
        client.RegisterNotificationChannel(new NotificationChannel(ChannelId, ChannelName, Importance, ChannelDescription));
        if (PreScheduleTime <= 0) return;
        if (Statements.Length == 0)
        {
            Kestrix.LogErrorFormat("{0} has no reminder texts; no reminders are scheduled", this);
            return;
        }
        for (var i = 1; i <= PreScheduleTime; i++) Send(client, i, Statements[Random.Range(0, Statements.Length)]);
    }

    private void Send(LocalNotificationsClient client, int reminder, NotificationStatement? statement)
    {
        if (statement is null)
        {
            Kestrix.LogErrorFormat("{0} drew an empty reminder; reminder {1} is not scheduled", this, reminder);
            return;
        }
        DateTime fireTime;
        try
        {
            fireTime = TimeUtils.LocalTime(Host.WallClock).AddSeconds((double)statement.Interval * reminder);
        }
        catch (ArgumentOutOfRangeException)
        {
            Kestrix.LogErrorFormat("{0}: an interval of {1} s puts reminder {2} past the calendar; it is not scheduled", this, statement.Interval, reminder);
            return;
        }
        client.SendNotification(new Notification(statement.Title, statement.Text, statement.SmallIcon, statement.LargeIcon, fireTime), ChannelId);
    }
}
