namespace Kestrune.Events;

/// <summary>A wired reaction without argument: its targets are called in the order they were added.</summary>
public abstract class BaseEventResponse : IEventResponse
{
    private readonly List<Action> _targets = [];

    public int TargetCount => _targets.Count;

    public void AddTarget(Action target) => _targets.Add(target ?? throw new ArgumentNullException(nameof(target)));

    public void RemoveTarget(Action target) => _targets.Remove(target);

    public void Invoke()
    {
        var count = _targets.Count;
        for (var i = 0; i < count && i < _targets.Count; i++) _targets[i]();
    }
}
