using Grimhaven.Engine.Core;

namespace Kestrune.Events;

/// <summary>One listener's turn in a raise of a channel without payload.</summary>
internal readonly struct RaiseCall : IPassCall<IEventListener>
{
    public void Visit(IEventListener entry) => entry.OnEventRaised();
}
