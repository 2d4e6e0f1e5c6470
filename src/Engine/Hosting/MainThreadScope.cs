namespace Grimhaven.Engine.Hosting;

/// <summary>
/// Puts back the synchronization context and the current host that were in place before
/// <see cref="EngineHost.EnterMainThread"/>.
/// </summary>
public readonly struct MainThreadScope : IDisposable
{
    private readonly SynchronizationContext? _previousContext;
    private readonly EngineHost? _previousHost;

    internal MainThreadScope(SynchronizationContext? previousContext, EngineHost? previousHost)
    {
        _previousContext = previousContext;
        _previousHost = previousHost;
    }

    public void Dispose()
    {
        SynchronizationContext.SetSynchronizationContext(_previousContext);
        EngineHost.LeaveScope(_previousHost);
    }
}
