using Kestrune.Core;

namespace Kestrune.Events;

/// <summary>
/// Listens to one payload-less channel while enabled and forwards each raise to its response.
/// </summary>
public abstract class BaseEventListener<E, R> : BaseMono, IEventListener
    where E : class, IEvent
    where R : BaseEventResponse
{
    /// <summary>The channel listened to while enabled.</summary>
    public E? Event { get; set; }

    /// <summary>What a raise calls; none ignores raises.</summary>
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

    public void OnEventRaised() => Response?.Invoke();
}
