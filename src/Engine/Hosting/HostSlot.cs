namespace Grimhaven.Engine.Hosting;

/// <summary>
/// A place in every host for one layer's own per-host state (the framework keeps its save store there),
/// so a layer above the engine holds state per host without the engine knowing its type. Only the owner of
/// the slot object reaches the value: the slot is the key, not the type.
/// </summary>
/// <typeparam name="T">The state kept per host.</typeparam>
/// <param name="create">Makes a host's value on its first use; called once per host, under the host's slot lock.</param>
public sealed class HostSlot<T>(Func<EngineHost, T> create) where T : class
{
    /// <summary>The value of <paramref name="host"/>, made on first use.</summary>
    public T Of(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.SlotValue(this, create);
    }
}
