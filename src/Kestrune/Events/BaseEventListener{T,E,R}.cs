using Kestrune.Core;

namespace Kestrune.Events;

/// <summary>
/// Listens to one channel of <typeparamref name="T"/> while enabled and forwards each payload to its response.
/// </summary>
public abstract class BaseEventListener<T, E, R> : BaseMono, IEventListener<T>
    where E : class, IEvent<T>
    where R : BaseEventResponse<T>
{
    /// <summary>The channel listened to while enabled.</summary>
    public E? Event { get; set; }

    /// <summary>What a raise calls with the payload; none ignores raises.</summary>
    public R? Response { get; set; }

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (ChannelRegistration.Check(Event, this)) Event!.AddListener(this);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        Event?.RemoveListener(this);
    }

    public virtual void OnEventRaised(T value) => Response?.Invoke(value);
}
