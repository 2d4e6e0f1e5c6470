/*
 * Plants a special file at the path where a store expects its own file, then opens that store and
 * checks the state it starts with and the error it logs; the save and notification tests also
 * check what became of the entry on disk. The kinds come from SpecialFiles, so one added there
 * reaches the three tests with no change here. The first opening of a store runs inside
 * SpecialFiles.Within, which hands the results back for the asserts. xUnit builds a new instance
 * for each case, so each case has its own temporary folder, which Dispose deletes.
 */
using Grimhaven.Engine.Hosting;
using Grimhaven.Platform;
using Grimhaven.Platform.Notifications;
using Grimhaven.Platform.RemoteConfig;
using Kestrune.DataStorage;
using Store = Kestrune.DataStorage.DataStorage;

namespace Grimhaven.Kestrune.Tests.Platform;

/// <summary>
/// A save, remote-config or notifications file that is not a regular file (a pipe that would block, a link to
/// a device without end) is logged as unreadable and the game goes on with its defaults.
/// </summary>
public sealed class UnreadableFileTests : IDisposable
{
    private static readonly NotificationChannel Reminders = new("reminders", "Reminders", NotificationImportance.High, "Come back");

    private readonly string _folder = Directory.CreateTempSubdirectory("grimhaven-unreadable-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    public static TheoryData<string> Kinds() => SpecialFiles.Kinds();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_save_store_starts_empty_keeps_the_entry_and_holds_its_saves(string kind)
    {
        var path = Path.Combine(_folder, GameData.FileName);
        SpecialFiles.Make(kind, path);
        var host = new HeadlessHost();
        using var log = new LogCapture(host);

        var store = SpecialFiles.Within(() =>
        {
            // The main-thread scope ends as the lambda returns, so it covers the constructor but
            // not the Set and Save below.
            using var frame = host.EnterMainThread();
            return new Store(GameData.FileName, _folder);
        });
        Assert.Empty(store.Data);
        store.Data.Set("gold", 5);
        store.Save();

        // Save must neither throw nor replace the entry: it reports the held save through
        // SavesHeld, and the special file still sits at the path.
        Assert.True(store.SavesHeld);
        Assert.Contains(log.Errors, l => l.StartsWith($"Could not open {path}: ", StringComparison.Ordinal) && l.Contains("not a regular file"));
        Assert.True(SpecialFiles.StillThere(kind, path));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Remote_configuration_fails_the_fetch_and_keeps_the_defaults(string kind)
    {
        SpecialFiles.Make(kind, Path.Combine(_folder, RemoteConfigClient.FileName));

        var (status, reason, value, errors) = SpecialFiles.Within(() =>
        {
            var host = new HeadlessHost();
            var log = new LogCapture(host);
            var client = RemoteConfigClient.GetDefault(host, _folder);
            Finish(host, client.SetDefaults(new Dictionary<string, object?> { ["a"] = "7" }));
            // Finish waits for completion, not success, so the failed fetch passes here. Activate
            // then has nothing new to apply and must leave "7" with source Default.
            Finish(host, client.Fetch());
            Finish(host, client.Activate());
            return (client.LastFetchStatus, client.LastFetchFailureReason, client.GetValue("a"), log.Errors);
        });

        Assert.Equal(FetchStatus.Failure, status);
        Assert.Equal(FetchFailureReason.Invalid, reason);
        Assert.Equal(new RemoteValue("7", ValueSource.Default), value);
        Assert.Contains(errors, l => l.Contains(RemoteConfigClient.FileName) && l.Contains("not a regular file"));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Notifications_start_empty_and_keep_the_entry_aside_before_writing_a_good_file(string kind)
    {
        var path = Path.Combine(_folder, LocalNotificationsClient.FileName);
        SpecialFiles.Make(kind, path);

        var (channels, errors) = SpecialFiles.Within(() =>
        {
            var host = new HeadlessHost();
            var log = new LogCapture(host);
            var client = LocalNotificationsClient.GetDefault(host, _folder);
            // Counted before the registration below, which would itself make the count 1.
            var before = client.Channels.Count;
            client.RegisterNotificationChannel(Reminders);
            return (before, log.Errors);
        });

        Assert.Equal(0, channels);
        Assert.Contains(errors, l => l.Contains(LocalNotificationsClient.FileName) && l.Contains("not a regular file"));
        var aside = Assert.Single(Directory.GetFileSystemEntries(_folder, LocalNotificationsClient.FileName + "-corrupt-*"));
        Assert.True(SpecialFiles.StillThere(kind, aside));
        // A second client on a fresh host reads the same folder, so the channel can only come from
        // the file written after the entry was moved aside.
        Assert.Equal([Reminders], LocalNotificationsClient.GetDefault(new HeadlessHost(), _folder).Channels);
    }

    private static void Finish(HeadlessHost host, ClientTask task)
    {
        // The callback arrives through the host's main thread, so frames must be stepped for it.
        // The loop stops at the first frame that sets the flag, and ten frames without it fail the
        // test.
        var done = false;
        task.ContinueOnMainThread(_ => done = true);
        for (var i = 0; i < 10 && !done; i++) host.Step();
        Assert.True(done, "the operation did not finish within 10 frames");
    }
}
