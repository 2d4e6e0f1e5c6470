namespace Grimhaven.Engine.App;

/// <summary>
/// The application's life around the game: pause and resume (focus lost, minimised, restored) and quit.
/// The desktop host raises these; tests may raise them by hand.
/// </summary>
public sealed class Application
{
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
