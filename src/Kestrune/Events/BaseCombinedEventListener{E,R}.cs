using Kestrune.Core;

namespace Kestrune.Events;

/// <summary>
/// Listens to several payload-less channels while enabled; a raise of any of them invokes the one response.
/// </summary>
public abstract class BaseCombinedEventListener<E, R> : BaseMono, IEventListener
    where E : class, IEvent
    where R : BaseEventResponse
{
    /// <summary>The channels listened to, registered in array order.</summary>
    public E[] Events { get; set; } = [];

    public R? Response { get; set; }

    public override void ListenEvents()
    {
        base.ListenEvents();
        foreach (var channel in Events)
            if (ChannelRegistration.Check(channel, this)) channel.AddListener(this);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        foreach (var channel in Events) channel?.RemoveListener(this);
    }

    public void OnEventRaised() => Response?.Invoke();
}
