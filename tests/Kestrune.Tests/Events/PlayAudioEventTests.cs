/*
 * Tests that an audio channel drops a clip raised again too soon after it was last played,
 * measured per clip in real time. A listener writes each clip that gets through as name@seconds,
 * so one list shows both what was played and when. StepTo moves the host to a chosen hundredth of
 * a second before a raise.
 */
using Grimhaven.Engine.Audio;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Kestrune.Events;

namespace Grimhaven.Kestrune.Tests.Events;

public class PlayAudioEventTests
{
    /// <summary>
    /// A frame of 0.01 seconds lets StepTo stop on single hundredths.
    /// </summary>
    private readonly HeadlessHost _host = new() { FrameTime = 0.01 };
    private readonly PlayAudioEvent _channel;
    private readonly List<string> _played = [];
    private readonly AudioClip _hit = new() { Id = "hit", Name = "hit" };
    private readonly AudioClip _coin = new() { Id = "coin", Name = "coin" };

    public PlayAudioEventTests()
    {
        _channel = _host.Assets.Add(new PlayAudioEvent { Id = "sound", Random = new GameRandom(3) });
        var response = new PlayAudioEventResponse();
        response.AddTarget(clip => _played.Add($"{clip.Name}@{Math.Round(_host.Time.RealTime, 2)}"));
        _host.CreateObject("Speaker").AddComponent(new PlayAudioEventListener { Event = _channel, Response = response });
    }

    // Real times in hundredths of a second, from the first frame on.
    [Theory]
    [InlineData(new[] { 500, 505 }, new[] { "hit@5" })]
    [InlineData(new[] { 500, 510 }, new[] { "hit@5", "hit@5.1" })]
    [InlineData(new[] { 500, 509, 520 }, new[] { "hit@5", "hit@5.2" })]
    [InlineData(new[] { 1 }, new[] { "hit@0.01" })]
    [InlineData(new[] { 1, 5 }, new[] { "hit@0.01" })]
    public void A_clip_raised_again_within_a_tenth_of_a_second_of_real_time_is_dropped(int[] hundredths, string[] expected)
    {
        // With 500, 509 and 520 the second raise comes 0.09 seconds after the first and is
        // dropped, while the third is 0.2 after it and plays. A gap of exactly 0.1 passes, and a
        // first raise passes even at 0.01.
        foreach (var at in hundredths)
        {
            StepTo(at);
            _channel.Raise(_hit);
        }

        Assert.Equal(expected, _played);
    }

    /// <summary>
    /// At 1.00 the second hit is dropped even though a coin came in between; at 1.10 it plays
    /// again, as real time runs on during the pause.
    /// </summary>
    [Fact]
    public void Different_clips_never_throttle_each_other_and_pausing_does_not_stop_the_throttle()
    {
        _host.Time.RequestPause(this);
        StepTo(100);

        _channel.Raise(_hit);
        _channel.Raise(_coin);
        _channel.Raise(_hit);
        StepTo(110);
        _channel.Raise(_hit);

        Assert.Equal(["hit@1", "coin@1", "hit@1.1"], _played);
    }

    [Fact]
    public void RaiseRandom_goes_through_the_throttle()
    {
        StepTo(100);
        // An array of one clip makes the pick certain, so the second call is sure to repeat the
        // clip.
        _channel.RaiseRandom([_hit]);
        _channel.RaiseRandom([_hit]);

        Assert.Equal(["hit@1"], _played);
    }

    [Fact]
    public void RaiseRandom_picks_every_clip_of_the_array()
    {
        var clips = new[] { _hit, _coin };
        for (var i = 0; i < 40; i++)
        {
            // Steps the full throttle time, so picking the same clip twice running still plays and
            // the count reaches 40.
            _host.StepSeconds(0.1);
            _channel.RaiseRandom(clips);
        }

        Assert.Contains(_played, p => p.StartsWith("hit@"));
        Assert.Contains(_played, p => p.StartsWith("coin@"));
        Assert.Equal(40, _played.Count);
    }

    /// <summary>
    /// Only moves forward: a target already reached takes no step. Rounding keeps floating-point
    /// drift from adding a frame.
    /// </summary>
    private void StepTo(int hundredths)
    {
        while (Math.Round(_host.Time.RealTime * 100) < hundredths) _host.Step();
    }
}
