/*
 * Runs a remote-config component against a headless host and a file in a temporary save folder,
 * and checks what its entries read before and after a fetch. A test first registers entries with
 * AddConfig, may write a file, then calls FetchAndSettle, which builds a component over the
 * entries known so far and steps frames until the result is in. The class itself listens to the
 * fetched channel and records the entries at the moment of the raise, so the tests can prove that
 * values were already in place when listeners heard of them.
 */
using Grimhaven.Engine.Hosting;
using Grimhaven.Platform.RemoteConfig;
using Kestrune.Events;
using Kestrune.RemoteConfig;
using RemoteConfigBehaviour = Kestrune.RemoteConfig.RemoteConfig;

namespace Grimhaven.Kestrune.Tests.RemoteConfig;

public sealed class RemoteConfigTests : IDisposable, IEventListener
{
    private readonly HeadlessHost _host = new();
    private readonly LogCapture _log = new();
    private readonly TempSaveFolder _folder = new();
    private readonly Event _fetched;
    private readonly List<string> _seenAtRaise = [];
    /// <summary>
    /// Read by the listener as well as by FetchAndSettle, so its order is the order of the pairs in
    /// each recorded line.
    /// </summary>
    private Config[] _configs = [];

    public RemoteConfigTests()
    {
        _fetched = _host.Assets.Add(new Event { Id = "remote_config_fetched" });
        _fetched.AddListener(this);
    }

    public void Dispose()
    {
        _folder.Dispose();
        _log.Dispose();
    }

    // What every entry holds at the moment the channel is raised.
    void IEventListener.OnEventRaised() =>
        _seenAtRaise.Add(string.Join(" ", _configs.Select(c => $"{c.Key}={c.Value.StringValue}")));

    /// <summary>
    /// Each typed view parses the whole text or falls to zero or false. "2.5" is a double but gives
    /// 0 as a long, not 2; "1,5" gives 0, neither 1.5 nor 15; and just the exact text "true" is
    /// true, so "True" and "1" are not.
    /// </summary>
    [Theory]
    [InlineData("30", 30d, 30L, false)]
    [InlineData("2.5", 2.5d, 0L, false)]
    [InlineData("-4", -4d, -4L, false)]
    [InlineData("1,5", 0d, 0L, false)]
    [InlineData("true", 0d, 0L, true)]
    [InlineData("True", 0d, 0L, false)]
    [InlineData("1", 1d, 1L, false)]
    [InlineData("", 0d, 0L, false)]
    public void Before_any_fetch_an_entry_reads_its_default_parsed_without_regard_to_locale(string text, double d, long l, bool b)
    {
        var config = AddConfig("key", text);

        Assert.Equal(text, config.Value.DefaultValue);
        Assert.Equal(text, config.Value.StringValue);
        Assert.Equal(d, config.Value.DoubleValue);
        Assert.Equal(l, config.Value.LongValue);
        Assert.Equal(b, config.Value.BooleanValue);
    }

    [Fact]
    public void Without_a_file_the_fetch_ends_on_the_defaults_logs_why_and_raises_the_channel_once()
    {
        AddConfig("min_level", "3");

        FetchAndSettle();

        Assert.Equal(["min_level=3"], _seenAtRaise);
        // The log line holds the key, the default after the word Default, the value read after the
        // word Remote, and last the source of that value, here Default because no file was there.
        Assert.Contains("min_level, Default, 3, Remote, 3, Default", _log.Infos);
    }

    [Fact]
    public void A_good_file_is_activated_before_the_entries_are_read_and_each_typed_view_converts_on_its_own()
    {
        var interval = AddConfig("show_interval", "30");
        var version = AddConfig("version", "1.0.0");
        var flag = AddConfig("flag", "false");
        var untouched = AddConfig("untouched", "9");
        // "abc" is no number, "flag" is a JSON boolean and not a string, "unused" has no entry,
        // and "untouched" is missing from the file.
        WriteFile("""{ "show_interval": "abc", "version": "1.4.2", "flag": true, "unused": 1 }""");

        FetchAndSettle();

        Assert.Equal(["show_interval=abc version=1.4.2 flag=true untouched=9"], _seenAtRaise);
        // The string view gives "abc", but the numeric views cannot convert it and fall back to
        // the entry's own default of 30.
        Assert.Equal(("30", 30d, 30L, false), (interval.Value.DefaultValue, interval.Value.DoubleValue, interval.Value.LongValue, interval.Value.BooleanValue));
        Assert.Equal("1.4.2", version.Value.StringValue);
        Assert.True(flag.Value.BooleanValue);
        Assert.Equal(9L, untouched.Value.LongValue);
        Assert.Contains("show_interval, Default, 30, Remote, abc, Remote", _log.Infos);
    }

    /// <summary>
    /// The cases are JSON cut short, valid JSON whose root is an array instead of an object, and
    /// text that is not JSON.
    /// </summary>
    [Theory]
    [InlineData("{ \"limit\": ")]
    [InlineData("[\"limit\", 45]")]
    [InlineData("\u0000\u0001")]
    public void A_bad_file_leaves_every_entry_on_its_default_and_still_raises_the_channel(string content)
    {
        var limit = AddConfig("limit", "12");
        WriteFile(content);

        FetchAndSettle();

        Assert.Equal(["limit=12"], _seenAtRaise);
        Assert.Equal(12L, limit.Value.LongValue);
    }

    [Fact]
    public void Two_entries_with_one_key_are_logged_the_first_default_is_kept_and_the_fetch_still_finishes()
    {
        var first = AddConfig("limit", "10");
        var second = AddConfig("limit", "20");

        FetchAndSettle();

        // Values are looked up by key, so both entries read 10, while the second asset still
        // carries its own default text of "20".
        Assert.Equal(["limit=10 limit=10"], _seenAtRaise);
        Assert.Equal("20", second.Value.DefaultValue);
        Assert.Equal(10L, first.Value.LongValue);
        Assert.Contains(_log.Errors, l => l.Contains("\"limit\"") && l.Contains("\"10\""));
    }

    [Fact]
    public void A_second_fetch_picks_up_a_changed_file_and_raises_again()
    {
        var limit = AddConfig("limit", "1");
        WriteFile("""{ "limit": 2 }""");
        FetchAndSettle();
        WriteFile("""{ "limit": 3 }""");

        // This call adds a second component over the same entry. The entry must follow the newer
        // file, going from 2 to 3, with one more raise.
        FetchAndSettle();

        Assert.Equal(["limit=2", "limit=3"], _seenAtRaise);
        Assert.Equal(3L, limit.Value.LongValue);
    }

    private Config AddConfig(string key, string defaultValue)
    {
        // The Id comes from the count so far, config_0 then config_1, so it stays unique even when
        // two entries share a key.
        var config = _host.Assets.Add(new Config { Id = $"config_{_configs.Length}", Key = key, DefaultValue = defaultValue });
        _configs = [.. _configs, config];
        return config;
    }

    private void WriteFile(string content) => File.WriteAllText(_folder.File(RemoteConfigClient.FileName), content);

    private void FetchAndSettle()
    {
        var remote = _host.CreateObject("RemoteConfig").AddComponent(new RemoteConfigBehaviour { RemoteConfigFetchedEvent = _fetched, Configs = _configs });
        var raisedBefore = _seenAtRaise.Count;
        remote.Fetch();
        // Fetch must not raise the channel before it returns. The raise has to come during the 20
        // frames that follow, and exactly once.
        Assert.Equal(raisedBefore, _seenAtRaise.Count);
        _host.Step(20);
        Assert.Equal(raisedBefore + 1, _seenAtRaise.Count);
    }
}
