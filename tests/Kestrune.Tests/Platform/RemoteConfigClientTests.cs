/*
 * Tests a remote configuration client that reads its values from a file in a temporary folder. A
 * value passes through stages: SetDefaults supplies fallbacks, Fetch reads the file, and only a
 * finished Activate makes the fetched values visible to GetValue. These operations return tasks
 * that complete as the host steps frames, so tests pass them to Finish before checking results.
 * The source of each value tells which stage supplied it.
 */
using Grimhaven.Engine.Hosting;
using Grimhaven.Platform;
using Grimhaven.Platform.RemoteConfig;

namespace Grimhaven.Kestrune.Tests.Platform;

public sealed class RemoteConfigClientTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly TempSaveFolder _folder = new();
    private readonly LogCapture _log;
    private readonly RemoteConfigClient _client;

    public RemoteConfigClientTests()
    {
        // The capture is attached before the client exists, so lines logged while the client is
        // being made are caught too.
        _log = new LogCapture(_host);
        _client = RemoteConfigClient.GetDefault(_host, _folder.Path);
    }

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Fetched_values_stay_hidden_behind_the_defaults_until_the_activation_has_finished()
    {
        WriteFile("""{ "limit": 45 }""");
        // Defaults may be of different types but are read back as text: the number 0.5 returns as
        // "0.5".
        Finish(_client.SetDefaults(new Dictionary<string, object?> { ["limit"] = "30", ["ratio"] = 0.5 }));
        Finish(_client.Fetch());

        Assert.Equal(FetchStatus.Success, _client.LastFetchStatus);
        Assert.Equal(new RemoteValue("30", ValueSource.Default), _client.GetValue("limit"));

        var activation = _client.Activate();
        // Activate has been called but no frame has been stepped, so the default must still show.
        Assert.Equal(ValueSource.Default, _client.GetValue("limit").Source);
        Finish(activation);

        Assert.Equal(new RemoteValue("45", ValueSource.Remote), _client.GetValue("limit"));
        Assert.Equal(new RemoteValue("0.5", ValueSource.Default), _client.GetValue("ratio"));
        // A key found neither in the file nor in the defaults gives an empty value with the Static
        // source, not an exception.
        Assert.Equal(new RemoteValue("", ValueSource.Static), _client.GetValue("unknown"));
    }

    [Fact]
    public void A_continuation_never_runs_inline_and_one_added_after_completion_still_runs_on_a_later_frame()
    {
        var task = _client.Fetch();
        var calls = 0;
        task.ContinueOnMainThread(_ => calls++);
        Assert.Equal(0, calls);

        Finish(task);
        Assert.Equal(1, calls);

        // The task is already complete here, yet the callback must wait for the next step and not
        // run inside this call.
        task.ContinueOnMainThread(_ => calls++);
        Assert.Equal(1, calls);
        _host.Step();
        Assert.Equal(2, calls);
    }

    /// <summary>
    /// The cases cover cut-off JSON, roots that are not objects, an empty file, half a surrogate
    /// pair in a value and in a key, and, for null, no file at all.
    /// </summary>
    [Theory]
    [InlineData("{ \"a\": 1,", "Invalid")]
    [InlineData("[1, 2]", "Invalid")]
    [InlineData("\"text\"", "Invalid")]
    [InlineData("", "Invalid")]
    [InlineData("{ \"a\": \"\\ud800\" }", "Invalid")]
    [InlineData("{ \"\\udc00\": 1 }", "Invalid")]
    [InlineData(null, "Unavailable")]
    public void A_missing_or_unusable_file_fails_the_fetch_with_a_log_line_and_activates_nothing(string? content, string reason)
    {
        if (content is not null) WriteFile(content);
        Finish(_client.SetDefaults(new Dictionary<string, object?> { ["a"] = "7" }));
        Finish(_client.Fetch());
        // Activating after a failed fetch must still finish, and must leave the default in place.
        Finish(_client.Activate());

        Assert.Equal(FetchStatus.Failure, _client.LastFetchStatus);
        Assert.Equal(Enum.Parse<FetchFailureReason>(reason), _client.LastFetchFailureReason);
        Assert.Equal(new RemoteValue("7", ValueSource.Default), _client.GetValue("a"));
        // A missing file is a normal state and is logged as information; a file that cannot be
        // used is logged as an error.
        var lines = content is null ? _log.Infos : _log.Errors;
        Assert.Contains(lines, l => l.Contains(RemoteConfigClient.FileName));
    }

    [Fact]
    public void A_repeated_key_keeps_its_first_value_and_a_value_that_is_not_a_scalar_is_skipped_alone()
    {
        // The repeated key stands on both sides of the nested object, so skipping that object must
        // not end the reading. The number keeps its written form, "-2.5e1", and does not become
        // "-25".
        WriteFile("""{ "a": "first", "nested": { "x": 1 }, "a": "second", "flag": false, "n": -2.5e1 }""");
        Finish(_client.Fetch());
        Finish(_client.Activate());

        Assert.Equal(FetchStatus.Success, _client.LastFetchStatus);
        Assert.Equal("first", _client.GetValue("a").StringValue);
        Assert.Equal("false", _client.GetValue("flag").StringValue);
        Assert.Equal("-2.5e1", _client.GetValue("n").StringValue);
        Assert.Equal(ValueSource.Static, _client.GetValue("nested").Source);
        Assert.Contains(_log.Errors, l => l.Contains("\"a\" is given twice"));
        Assert.Contains(_log.Errors, l => l.Contains("\"nested\""));
    }

    [Fact]
    public void Bytes_that_are_not_utf8_fail_the_fetch_with_a_line_naming_the_file()
    {
        // 0xC3 opens a two-byte UTF-8 sequence, but 0x28 cannot continue one, so the text is
        // invalid although the JSON around it is well formed.
        File.WriteAllBytes(_folder.File(RemoteConfigClient.FileName), [.. "{ \"a\": \""u8, 0xC3, 0x28, .. "\" }"u8]);
        Finish(_client.Fetch());

        Assert.Equal(FetchFailureReason.Invalid, _client.LastFetchFailureReason);
        Assert.Contains(_log.Errors, l => l.Contains(RemoteConfigClient.FileName));
    }

    [Fact]
    public void A_file_saved_with_a_byte_order_mark_is_read()
    {
        // WriteAllText adds no byte order mark by default, so the mark is put into the text
        // itself.
        WriteFile("\uFEFF{ \"a\": 1 }");
        Finish(_client.Fetch());
        Finish(_client.Activate());

        Assert.Equal(FetchStatus.Success, _client.LastFetchStatus);
        Assert.Equal("1", _client.GetValue("a").StringValue);
    }

    /// <summary>
    /// One text can have several readings: "1" is a double, a long and true. "1e3" is a double but
    /// not a long, "45" is no boolean, and "TRUE" shows that letter case does not matter.
    /// </summary>
    [Theory]
    [InlineData("45", true, 45d, true, 45L, false, false)]
    [InlineData("-2.5", true, -2.5d, false, 0L, false, false)]
    [InlineData("1e3", true, 1000d, false, 0L, false, false)]
    [InlineData("1", true, 1d, true, 1L, true, true)]
    [InlineData("0", true, 0d, true, 0L, true, false)]
    [InlineData("TRUE", false, 0d, false, 0L, true, true)]
    [InlineData("false", false, 0d, false, 0L, true, false)]
    [InlineData("abc", false, 0d, false, 0L, false, false)]
    [InlineData("", false, 0d, false, 0L, false, false)]
    public void Typed_readings_convert_or_report_that_they_cannot(
        string text, bool isDouble, double d, bool isLong, long l, bool isBoolean, bool b)
    {
        var value = new RemoteValue(text, ValueSource.Remote);

        Assert.Equal(isDouble, value.TryGetDouble(out var readDouble));
        Assert.Equal(isLong, value.TryGetLong(out var readLong));
        Assert.Equal(isBoolean, value.TryGetBoolean(out var readBoolean));
        // The out values are compared only after a successful reading, so the test sets no rule
        // for what a failed one leaves behind.
        if (isDouble) Assert.Equal(d, readDouble);
        if (isLong) Assert.Equal(l, readLong);
        if (isBoolean) Assert.Equal(b, readBoolean);
    }

    [Fact]
    public void A_file_too_large_for_a_configuration_is_refused()
    {
        // The JSON is valid, so only size can cause the refusal: 1,048,576 letters plus 8
        // characters around them.
        File.WriteAllText(_folder.File(RemoteConfigClient.FileName), "{\"a\":\"" + new string('x', 1 << 20) + "\"}");
        Finish(_client.Fetch());

        Assert.Equal(FetchFailureReason.Invalid, _client.LastFetchFailureReason);
    }

    private void WriteFile(string json) => File.WriteAllText(_folder.File(RemoteConfigClient.FileName), json);

    /// <summary>Steps frames until <paramref name="task"/> has finished and its continuations have run.</summary>
    private void Finish(ClientTask task)
    {
        var done = false;
        task.ContinueOnMainThread(_ => done = true);
        // The limit of 10 frames turns an operation that never completes into a failed assertion
        // instead of an endless loop.
        for (var i = 0; i < 10 && !done; i++) _host.Step();
        Assert.True(done, "the operation did not finish within 10 frames");
    }
}
