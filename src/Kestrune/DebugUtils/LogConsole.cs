using System.Text;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Diagnostics;
using Grimhaven.Engine.UI;
using Kestrune.Core;

namespace Kestrune.DebugUtils;

/// <summary>
/// The in-game log console: from the moment it wakes it keeps the host log's last
/// <see cref="Capacity"/> lines, and while shown writes the newest of them into <see cref="Text"/>
/// as plain text, so a line that looks like markup shows as written. Lines may arrive on any thread.
/// </summary>
public sealed class LogConsole : BaseMono
{
    private readonly object _gate = new();
    private readonly StringBuilder _builder = new();
    private (LogLevel Level, string Text)[] _lines = [];
    private int _next;
    private int _count;
    private volatile bool _dirty;
    private Action<LogLevel, string>? _sink;

    public LogConsole() => Ticks = TickFlags.Tick;

    /// <summary>Lines kept, newest last.</summary>
    public int Capacity { get; init; } = 200;

    /// <summary>How many of the newest lines the text shows.</summary>
    public int VisibleLines { get; set; } = 24;

    /// <summary>The panel shown and hidden.</summary>
    public SceneObject? View { get; set; }

    /// <summary>Where the lines are written; its tags are turned off.</summary>
    public Label? Text { get; set; }

    public bool IsShown => View is { ActiveSelf: true };

    /// <summary>Lines kept now.</summary>
    public int Count
    {
        get
        {
            lock (_gate) return _count;
        }
    }

    /// <summary>Opens the panel with the newest lines.</summary>
    public void Show()
    {
        View?.SetActive(true);
        _dirty = true;
        Refresh();
    }

    public void Hide() => View?.SetActive(false);

    /// <summary>Forgets every line kept.</summary>
    public void Clear()
    {
        lock (_gate)
        {
            _count = 0;
            _next = 0;
        }
        _dirty = true;
    }

    public override void Tick()
    {
        base.Tick();
        if (_dirty && IsShown) Refresh();
    }

    protected override void Awake()
    {
        _lines = new (LogLevel, string)[Math.Max(1, Capacity)];
        _sink = Receive;
        Host.Log.AddSink(_sink);
    }

    protected override void OnDestroy()
    {
        if (_sink is not null) Host.Log.RemoveSink(_sink);
    }

    private void Receive(LogLevel level, string text)
    {
        lock (_gate)
        {
            _lines[_next] = (level, text);
            _next = (_next + 1) % _lines.Length;
            if (_count < _lines.Length) _count++;
        }
        _dirty = true;
    }

    private void Refresh()
    {
        if (Text is null) return;
        _dirty = false;
        _builder.Clear();
        lock (_gate)
        {
            var shown = Math.Min(_count, Math.Max(0, VisibleLines));
            for (var i = shown; i >= 1; i--)
            {
                var (level, line) = _lines[(_next - i + _lines.Length) % _lines.Length];
                if (_builder.Length > 0) _builder.Append('\n');
                if (level == LogLevel.Error) _builder.Append("error: ");
                _builder.Append(line);
            }
        }
        Text.RichText = false;
        Text.Text = _builder.ToString();
    }
}
