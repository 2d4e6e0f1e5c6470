/*
 * Tests the on-screen log console and the corner panel that opens it after ten quick taps. The
 * constructor builds a hidden view, a disabled console holding five lines and a caller that is
 * tapped at Corner. Tests then either tap in simulated time or call Toggle directly, and read the
 * result from the console's state and its label text.
 */
using System.Numerics;
using Grimhaven.Engine.UI;
using Grimhaven.Kestrune.Tests.UI;
using Kestrune.DebugUtils;

namespace Grimhaven.Kestrune.Tests.DebugUtils;

public sealed class LogConsoleTests
{
    private static readonly Vector2 Corner = new(450f, 350f);

    private readonly UiWorld _world = new();
    private readonly LogConsole _console;
    private readonly LogConsoleCaller _caller;

    public LogConsoleTests()
    {
        var view = _world.Panel("Console", Vector2.Zero, new Vector2(800f, 600f));
        var text = _world.Element("Lines", Vector2.Zero, new Vector2(780f, 580f), view.RectTransform).SceneObject.AddComponent<Label>();
        view.SceneObject.SetActive(false);
        _console = _world.Host.CreateObject("LogConsole").AddComponent(new LogConsole
        {
            View = view.SceneObject,
            Text = text,
            Capacity = 5,
            Ticker = _world.Ticker,
        });
        // Starts disabled so that the tap test can tell from Enabled whether the console was ever
        // opened.
        _console.Enabled = false;
        _caller = _world.Panel("Corner", Corner, new Vector2(100f)).SceneObject.AddComponent(new LogConsoleCaller { Console = _console });
        _world.Host.StepSeconds(1.0);
    }

    /// <summary>
    /// Nine gaps make ten taps and open once; eight gaps are one tap short. The 0.6 gap splits ten
    /// taps into two series of five, so neither opens. Nineteen taps open once and twenty open
    /// twice, because the count restarts after each opening.
    /// </summary>
    [Theory]
    // gaps between taps in seconds; how many times the console is opened
    [InlineData(new[] { 0.3, 0.3, 0.3, 0.3, 0.3, 0.3, 0.3, 0.3, 0.3 }, 1)]
    [InlineData(new[] { 0.3, 0.3, 0.3, 0.3, 0.3, 0.3, 0.3, 0.3 }, 0)]
    [InlineData(new[] { 0.3, 0.3, 0.3, 0.3, 0.6, 0.3, 0.3, 0.3, 0.3 }, 0)]
    [InlineData(new[] { 0.3, 0.3, 0.3, 0.3, 0.3, 0.3, 0.3, 0.3, 0.3, 0.3, 0.3, 0.3, 0.3, 0.3, 0.3, 0.3, 0.3, 0.3 }, 1)]
    [InlineData(new[] { 0.3, 0.3, 0.3, 0.3, 0.3, 0.3, 0.3, 0.3, 0.3, 0.3, 0.3, 0.3, 0.3, 0.3, 0.3, 0.3, 0.3, 0.3, 0.3 }, 2)]
    public void Ten_quick_taps_open_the_console_and_the_next_series_starts_from_the_eleventh(double[] gaps, int opened)
    {
        var opens = 0;
        _world.Tap(Corner);
        foreach (var gap in gaps)
        {
            // Steps one frame less than the gap, leaving that frame to the tap itself.
            _world.Host.StepSeconds(gap - _world.Host.FrameTime);
            _world.Tap(Corner);
            if (_console.IsShown)
            {
                opens++;
                // Hidden again at once, so that IsShown can reveal a second opening later in the
                // same run.
                _console.Hide();
            }
        }

        Assert.Equal(opened, opens);
        // Hiding leaves the console enabled, so Enabled stays true after the first opening.
        Assert.Equal(opened > 0, _console.Enabled);
    }

    /// <summary>
    /// The taps are a second apart, far more than the 0.6 that breaks a series in the test above,
    /// yet they still add up to ten because the measured time stands still during the pause.
    /// </summary>
    [Fact]
    public void While_paused_every_tap_counts_as_quick()
    {
        _world.Host.Time.RequestPause(this);
        for (var i = 0; i < 10; i++)
        {
            _world.Tap(Corner);
            _world.Host.StepSeconds(1.0);
        }

        Assert.True(_console.IsShown);
        Assert.Equal(0, _caller.Count);
    }

    [Fact]
    public void The_console_shows_the_newest_lines_as_plain_text_and_keeps_only_its_capacity()
    {
        // Six lines go into a console of five, so "first" drops out. The color tag must appear
        // literally, which is why RichText has to be off.
        Kestrix.Log("first");
        for (var i = 1; i <= 4; i++) Kestrix.Log("line", i);
        Kestrix.LogError("<color=red>boom</color>");

        _caller.Toggle();

        Assert.Equal(5, _console.Count);
        Assert.False(_console.Text!.RichText);
        Assert.Equal("line, 1\nline, 2\nline, 3\nline, 4\nerror: <color=red>boom</color>", _console.Text.Text);
    }

    [Fact]
    public void Lines_logged_on_another_thread_show_at_the_next_tick()
    {
        _caller.Toggle();

        var worker = new Thread(() => Kestrix.Log("from a worker"));
        worker.Start();
        // Joining before the step makes sure the line has been logged when the tick runs.
        worker.Join();
        _world.Host.Step();

        Assert.EndsWith("from a worker", _console.Text!.Text);
    }

    [Fact]
    public void A_hidden_console_still_collects_lines_and_shows_them_when_opened()
    {
        Kestrix.Log("while hidden");
        _world.Host.Step();
        Assert.Equal("", _console.Text!.Text);

        // No step follows, so opening must itself fill the label with the lines collected so far.
        _caller.Toggle();

        Assert.Equal("while hidden", _console.Text.Text);
    }
}
