using Grimhaven.Engine.Core;

namespace Kestrune.Events;

/// <summary>One listener's turn in a raise of a channel of <typeparamref name="T"/>, with the raised value.</summary>
internal readonly struct RaiseCall<T>(T value) : IPassCall<IEventListener<T>>
{
    public void Visit(IEventListener<T> entry) => entry.OnEventRaised(value);
}
