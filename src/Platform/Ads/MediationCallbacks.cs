namespace Grimhaven.Platform.Ads;

/// <summary>
/// A multicast list of callbacks that any thread may subscribe to, unsubscribe from and raise:
/// each change builds a new list and swaps it in with compare-and-swap, retrying on conflict, so a
/// raise always calls one whole list.
/// </summary>
public abstract class MediationCallbacks<TDelegate> where TDelegate : Delegate
{
    private TDelegate? _callbacks;

    /// <summary>The list as it stands now; null when nobody has subscribed.</summary>
    protected TDelegate? Current => Volatile.Read(ref _callbacks);

    public bool HasSubscribers => Current is not null;

    public void Subscribe(TDelegate callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        Swap(callback, add: true);
    }

    public void Unsubscribe(TDelegate callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        Swap(callback, add: false);
    }

    private void Swap(TDelegate callback, bool add)
    {
        while (true)
        {
            var seen = Volatile.Read(ref _callbacks);
            var next = (TDelegate?)(add ? Delegate.Combine(seen, callback) : Delegate.Remove(seen, callback));
            if (ReferenceEquals(Interlocked.CompareExchange(ref _callbacks, next, seen), seen)) return;
        }
    }
}
