namespace Grimhaven.Engine.Hosting;

/// <summary>Puts back the synchronization context that was current before <see cref="EngineHost.EnterMainThread"/>.</summary>
public readonly struct MainThreadScope(SynchronizationContext? previous) : IDisposable
{
    public void Dispose() => SynchronizationContext.SetSynchronizationContext(previous);
}
