using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.Tweening;

/// <summary>
/// The tweens of one host. Nothing moves until <see cref="Update"/> is called. Finished tweens are
/// pooled here and reused, so stepping allocates nothing; handles carry a version so a handle to a
/// finished tween never reaches the tween that later reuses its object.
/// </summary>
public sealed partial class Tweens
{
    private readonly List<TweenCore> _active = [];
    private readonly TweenPool<ValueTween<float, FloatMath>> _floats = new();
    private readonly TweenPool<ValueTween<Vector2, Vector2Math>> _vector2s = new();
    private readonly TweenPool<ValueTween<Vector3, Vector3Math>> _vector3s = new();
    private readonly TweenPool<ValueTween<Color, ColorMath>> _colors = new();
    private readonly TweenPool<ValueTween<Quaternion, QuaternionMath>> _rotations = new();
    private readonly TweenPool<PathTween> _paths = new();
    private readonly TweenPool<SequenceTween> _sequences = new();
    /// <summary>Above 0 while a loop over the tween list runs; the list must not be compacted then.</summary>
    private int _iterating;
    private long _nextListOrder;

    /// <summary>Tweens alive and not inside a sequence, paused ones included.</summary>
    public int ActiveCount
    {
        get
        {
            var count = 0;
            foreach (var core in _active)
                if (core.IsLive && core.Parent is null) count++;
            return count;
        }
    }

    /// <summary>
    /// Advances every playing tween by the scaled or the unscaled delta (seconds), whichever it runs on.
    /// Tweens created during this call, from callbacks, first move on the next call.
    /// </summary>
    public void Update(float scaledDeltaSeconds, float unscaledDeltaSeconds)
    {
        RequireDelta(scaledDeltaSeconds, nameof(scaledDeltaSeconds));
        RequireDelta(unscaledDeltaSeconds, nameof(unscaledDeltaSeconds));
        if (_iterating > 0) throw new InvalidOperationException("Tweens.Update was called from inside a tween callback.");
        _iterating++;
        try
        {
            var count = _active.Count;
            for (var i = 0; i < count; i++)
            {
                var core = _active[i];
                if (!core.IsLive || core.Parent is not null || core.Paused) continue;
                core.GoTo(core.Time + (core.RealTime ? unscaledDeltaSeconds : scaledDeltaSeconds));
            }
        }
        finally
        {
            _iterating--;
            RemoveFinished();
        }
    }

    private static void RequireDelta(float seconds, string name)
    {
        if (!float.IsFinite(seconds)) throw new ArgumentException($"Expected a finite delta, got {seconds}.", name);
        if (seconds < 0f) throw new ArgumentOutOfRangeException(name, seconds, "A frame delta cannot be negative.");
    }

    /// <summary>Drops dead tweens (pooling them) and tweens now owned by a sequence, keeping order.</summary>
    private void RemoveFinished()
    {
        var kept = 0;
        for (var i = 0; i < _active.Count; i++)
        {
            var core = _active[i];
            if (core.InPool || core.Parent is not null) continue;
            if (!core.IsLive)
            {
                core.Recycle();
                continue;
            }
            _active[kept++] = core;
        }
        _active.RemoveRange(kept, _active.Count - kept);
    }

    private T Rent<T>(TweenPool<T> pool) where T : TweenCore, new()
    {
        var core = pool.Rent();
        core.Activate(this, pool);
        core.ListOrder = _nextListOrder++;
        _active.Add(core);
        return core;
    }
}
