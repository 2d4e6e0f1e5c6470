namespace Grimhaven.Engine.Tweening;

public sealed partial class Tweens
{
    /// <summary>
    /// Kills every tween whose target is <paramref name="target"/> (by reference); with
    /// <paramref name="complete"/> each first jumps to its end and fires OnComplete. Tweens inside a
    /// sequence are left to their sequence. Returns how many were killed.
    /// </summary>
    public int Kill(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (!_byTarget.TryGetValue(target, out var first)) return 0;
        // The target's tweens are taken first, in the order of the tween list, so those its callbacks add are spared.
        var matches = _matchLists.Count > 0 ? _matchLists.Pop() : [];
        var killed = 0;
        _iterating++;
        try
        {
            for (var core = first; core is not null; core = core.NextOfTarget) InsertInListOrder(matches, core);
            foreach (var core in matches)
            {
                if (!IsTopLevelLive(core) || !ReferenceEquals(core.Target, target)) continue;
                KillTween(core, complete);
                killed++;
            }
        }
        finally
        {
            _iterating--;
            matches.Clear();
            _matchLists.Push(matches);
        }
        return killed;
    }

    /// <summary>Kills every tween with the id <paramref name="id"/> (ordinal); see <see cref="Kill(object, bool)"/>.</summary>
    public int KillById(string id, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(id);
        return KillMatching(null, id, complete);
    }

    /// <summary>Kills every tween; see <see cref="Kill(object, bool)"/>. Tweens created by the callbacks this fires survive.</summary>
    public int KillAll(bool complete = false) => KillMatching(null, null, complete);

    /// <summary>Whether a live tween (playing or paused) has <paramref name="target"/> as its target.</summary>
    public bool IsTweening(object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        for (var core = _byTarget.GetValueOrDefault(target); core is not null; core = core.NextOfTarget)
            if (IsTopLevelLive(core)) return true;
        return false;
    }

    private static bool IsTopLevelLive(TweenCore core) => core.IsLive && core.Parent is null;

    internal static void KillTween(TweenCore core, bool complete)
    {
        if (complete) core.Complete();
        core.Kill();
    }

    /// <summary>Kills live top-level tweens with the target and id given (null matches any).</summary>
    private int KillMatching(object? target, string? id, bool complete)
    {
        var killed = 0;
        _iterating++;
        try
        {
            // Tweens added by the callbacks fired here lie past the count and are spared.
            var count = _active.Count;
            for (var i = 0; i < count; i++)
            {
                var core = _active[i];
                if (!IsTopLevelLive(core)) continue;
                if (target is not null && !ReferenceEquals(core.Target, target)) continue;
                if (id is not null && !string.Equals(core.Id, id, StringComparison.Ordinal)) continue;
                KillTween(core, complete);
                killed++;
            }
        }
        finally
        {
            _iterating--;
        }
        return killed;
    }
}
