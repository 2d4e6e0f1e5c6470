namespace Grimhaven.Engine.Tweening;

public sealed partial class Tweens
{
    // Each target's tweens, chained through the tweens themselves, so that killing a target's tweens (a pickup
    // gathered, an enemy's flash) costs its own few tweens rather than a walk over every tween of a crowd.
    private readonly Dictionary<object, TweenCore> _byTarget = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<List<TweenCore>> _matchLists = new();

    internal void Index(TweenCore core)
    {
        var target = core.Target!;
        if (_byTarget.TryGetValue(target, out var first))
        {
            core.NextOfTarget = first;
            first.PreviousOfTarget = core;
        }
        _byTarget[target] = core;
    }

    internal void Unindex(TweenCore core)
    {
        if (core.PreviousOfTarget is { } previous) previous.NextOfTarget = core.NextOfTarget;
        else if (core.NextOfTarget is { } next) _byTarget[core.Target!] = next;
        else _byTarget.Remove(core.Target!);
        if (core.NextOfTarget is { } following) following.PreviousOfTarget = core.PreviousOfTarget;
        core.PreviousOfTarget = core.NextOfTarget = null;
    }

    private static void InsertInListOrder(List<TweenCore> cores, TweenCore core)
    {
        var at = cores.Count;
        while (at > 0 && cores[at - 1].ListOrder > core.ListOrder) at--;
        cores.Insert(at, core);
    }
}
