/*
 * Checks pausing by holders: time stands still while at least one object holds a pause, and runs
 * at RunSpeed again when the last one lets go. Tests request and release pauses on the host's
 * clock, in places stepping a 0.1 s frame to see the effect on DeltaTime. Losing focus, raised
 * through Application, takes part as one more holder.
 */
using Grimhaven.Engine.Hosting;

namespace Grimhaven.Engine.Tests.Timing;

public class PauseTests
{
    private readonly HeadlessHost _host = new() { FrameTime = 0.1 };
    private readonly object _popup = new Holder("popup");
    private readonly object _freeze = new Holder("freeze");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_holder_s_release_never_lifts_another_s_pause(bool popupFirst)
    {
        // A speed other than 1 shows that the pause leaves RunSpeed intact: after both releases a
        // 0.1 s frame gives 0.1 * 1.5 = 0.15.
        _host.Time.RunSpeed = 1.5f;
        _host.Time.RequestPause(_popup);
        _host.Time.RequestPause(_freeze);

        _host.Time.ReleasePause(popupFirst ? _popup : _freeze);
        _host.Step();
        Assert.True(_host.Time.IsPaused);
        Assert.Equal(0f, _host.Time.TimeScale);
        Assert.Equal(0f, _host.Time.DeltaTime);

        _host.Time.ReleasePause(popupFirst ? _freeze : _popup);
        _host.Step();
        Assert.False(_host.Time.IsPaused);
        Assert.Equal(1.5f, _host.Time.TimeScale);
        Assert.Equal(0.15f, _host.Time.DeltaTime, 5);
    }

    [Fact]
    public void A_holder_counts_once_and_a_release_without_a_hold_is_ignored_and_logged()
    {
        using var log = new LogCapture(_host);
        _host.Time.RequestPause(_popup);
        _host.Time.RequestPause(_popup);
        Assert.Equal(1, _host.Time.PauseHolderCount);

        // This holder never asked for a pause, so the popup's hold stays and the attempt is logged
        // with the holder's text.
        _host.Time.ReleasePause(_freeze);
        Assert.True(_host.Time.HoldsPause(_popup));
        Assert.Contains(log.Texts, line => line.Contains("freeze", StringComparison.Ordinal));

        _host.Time.ReleasePause(_popup);
        Assert.False(_host.Time.IsPaused);
    }

    [Fact]
    public void Holders_are_told_apart_by_identity_not_by_equality()
    {
        var first = new EqualHolder();
        var second = new EqualHolder();
        // Compared with Equals, the second request would count as a repeat of the first, and the
        // single release below would end the pause.
        _host.Time.RequestPause(first);
        _host.Time.RequestPause(second);

        _host.Time.ReleasePause(first);

        Assert.True(_host.Time.IsPaused);
        Assert.True(_host.Time.HoldsPause(second));
    }

    [Fact]
    public void Focus_loss_holds_its_own_pause_and_coming_back_releases_only_that()
    {
        _host.Application.RaisePause(true);
        Assert.True(_host.Time.IsPaused);
        _host.Time.RequestPause(_popup);

        _host.Application.RaisePause(false);
        Assert.True(_host.Time.HoldsPause(_popup));
        // The focus hold is gone and the popup's is the one left.
        Assert.Equal(1, _host.Time.PauseHolderCount);

        // Second round in the opposite order: the popup lets go first, and the focus hold alone
        // keeps time paused.
        _host.Application.RaisePause(true);
        _host.Time.ReleasePause(_popup);
        Assert.True(_host.Time.IsPaused);
        _host.Application.RaisePause(false);
        Assert.False(_host.Time.IsPaused);
    }

    /// <summary>
    /// Zero is refused as well as negatives, since a speed of zero would stop time while no holder
    /// is counted.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void The_run_speed_cannot_pause_behind_the_holders_backs(float speed) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => _host.Time.RunSpeed = speed);

    private sealed record Holder(string Name)
    {
        /// <summary>
        /// Replaces the record's generated text with the bare name, which the log check searches
        /// for.
        /// </summary>
        public override string ToString() => Name;
    }

    // Every instance equals every other, as a value type boxed twice or a record with no fields would.
    private sealed class EqualHolder
    {
        public override bool Equals(object? obj) => obj is EqualHolder;

        /// <summary>
        /// Equal objects must share a hash code, and a constant also makes a hash-based lookup fall
        /// back on Equals.
        /// </summary>
        public override int GetHashCode() => 0;
    }
}
