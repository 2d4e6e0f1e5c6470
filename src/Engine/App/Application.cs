using Grimhaven.Engine.Diagnostics;

namespace Grimhaven.Engine.App;

/// <summary>
/// The application's life around the game: pause and resume (focus lost, minimised, restored) and quit.
/// The desktop host raises these; tests may raise them by hand. Also the services around it: the data
/// folder, the device id, the version, and opening links.
/// </summary>
public sealed partial class Application
{
    private readonly EngineLog _log;
    private readonly Func<string, string?> _environment;

    /// <summary>An application reading the process environment.</summary>
    public Application(EngineLog log) : this(log, Environment.GetEnvironmentVariable)
    {
    }

    /// <summary>An application whose environment variables come from <paramref name="environment"/> (for tests).</summary>
    public Application(EngineLog log, Func<string, string?> environment)
    {
        _log = log;
        _environment = environment;
    }

    /// <summary>True between a pause and the next resume.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>True once quitting was raised.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>Set when the game asked to quit; the host closes after the current frame.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Frames per second the host aims for; 0 or less means the display's refresh rate.</summary>
    public int TargetFrameRate { get; set; }

    /// <summary>The display's refresh rate in hertz, as the host reports it (60 when unknown).</summary>
    public int RefreshRate { get; set; } = 60;

    /// <summary>Raised with true when the application pauses and false when it resumes.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Raised once, before the application closes.</summary>
    public event Action? Quitting;

    public void RaisePause(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        PauseChanged?.Invoke(paused);
    }

    public void RaiseQuit()
    {
        if (IsQuitting) return;
        IsQuitting = true;
        Quitting?.Invoke();
    }

    /// <summary>Asks the host to close the application.</summary>
    public void Quit() => QuitRequested = true;
}
