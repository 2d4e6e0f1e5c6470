namespace Grimhaven.Engine.Hosting;

/// <summary>A host without a window on a manual clock: each <see cref="Step()"/> runs one frame of <see cref="FrameTime"/>.</summary>
public sealed class HeadlessHost : EngineHost
{
    private double _frameTime = 1.0 / 60.0;

    /// <param name="wallClock">The calendar clock (the system's when null); see <see cref="EngineHost.WallClock"/>.</param>
    /// <param name="environment">Reads environment variables (the process's when null).</param>
    public HeadlessHost(TimeProvider? wallClock = null, Func<string, string?>? environment = null)
        : base(wallClock ?? TimeProvider.System, environment ?? Environment.GetEnvironmentVariable)
    {
    }

    /// <summary>Real seconds each step advances; 1/60 by default.</summary>
    public double FrameTime
    {
        get => _frameTime;
        set => _frameTime = double.IsFinite(value) && value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    public void Step() => RunFrame(_frameTime);

    public void Step(int frames)
    {
        for (var i = 0; i < frames; i++) RunFrame(_frameTime);
    }

    /// <summary>Steps whole frames until at least <paramref name="seconds"/> of real time have passed.</summary>
    public void StepSeconds(double seconds)
    {
        if (_frameTime <= 0) throw new InvalidOperationException("A zero frame time never advances.");
        var frames = (int)Math.Ceiling(seconds / _frameTime - 1e-9);
        Step(frames);
    }
}
