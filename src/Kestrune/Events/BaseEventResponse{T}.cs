namespace Kestrune.Events;

/// <summary>A wired reaction with one argument: its targets are called in the order they were added.</summary>
public abstract class BaseEventResponse<T> : IEventResponse
{
    private readonly List<Action<T>> _targets = [];

    public int TargetCount => _targets.Count;

    public void AddTarget(Action<T> target) => _targets.Add(target ?? throw new ArgumentNullException(nameof(target)));

    public void RemoveTarget(Action<T> target) => _targets.Remove(target);

    public void Invoke(T value)
    {
        var count = _targets.Count;
        for (var i = 0; i < count && i < _targets.Count; i++) _targets[i](value);
    }
}
