namespace Grimhaven.Engine.Tweening;

/// <summary>
/// Settings and controls shared by <see cref="Tween"/> and <see cref="Sequence"/>. Setters return the
/// handle for chaining. On an inert handle everything does nothing; on a tween inside a sequence the
/// controls (Kill, Complete, Pause, Play, Restart) do nothing, since the sequence decides.
/// </summary>
public static class TweenHandleExtensions
{
    extension<THandle>(THandle handle) where THandle : struct, ITweenHandle
    {
        /// <summary>True until the tween is killed or completes with auto-kill on.</summary>
        public bool IsActive => handle.Live is not null;

        /// <summary>Active, not paused and not finished (a finished tween lingers only with auto-kill off).</summary>
        public bool IsPlaying => handle.Live?.IsPlaying ?? false;

        /// <summary>Seconds played since the delay ended, over all loops; 0 once inert.</summary>
        public float Elapsed => handle.Live?.Elapsed ?? 0f;

        /// <summary>Seconds of one loop, without the delay; 0 once inert.</summary>
        public float Duration => handle.Live?.Duration ?? 0f;

        /// <summary>The shape of each loop; tweens default to <see cref="Ease.OutQuad"/>, sequences to <see cref="Ease.Linear"/>.</summary>
        public THandle SetEase(Ease ease)
        {
            handle.Live?.SetEase(ease);
            return handle;
        }

        /// <summary>
        /// A custom curve from normalised time (0..1) to progress (0 at the start, 1 at the end, may
        /// overshoot); null goes back to the <see cref="Ease"/> set before.
        /// </summary>
        public THandle SetEase(Func<float, float>? curve)
        {
            if (handle.Live is { } core) core.CustomEase = curve;
            return handle;
        }

        /// <summary>Seconds to wait before the start, once (not per loop). Negative means 0. Only before the tween starts.</summary>
        public THandle SetDelay(float seconds)
        {
            handle.Live?.SetDelay(seconds);
            return handle;
        }

        /// <summary>Plays <paramref name="count"/> times (0 and 1 mean once; negative means forever). Only before the tween starts.</summary>
        public THandle SetLoops(int count, LoopType type = LoopType.Restart)
        {
            handle.Live?.SetLoops(count, type);
            return handle;
        }

        /// <summary>Runs on unscaled (real) time when true, so it moves while the scaled time stands still.</summary>
        public THandle SetUpdate(bool realTime)
        {
            if (handle.Live is { } core) core.RealTime = realTime;
            return handle;
        }

        /// <summary>When false the tween survives its completion, so it can be restarted; it must then be killed.</summary>
        public THandle SetAutoKill(bool autoKill)
        {
            if (handle.Live is { } core) core.AutoKill = autoKill;
            return handle;
        }

        /// <summary>The object the tween animates, for <see cref="Tweens.Kill(object, bool)"/> and <see cref="Tweens.IsTweening"/>.</summary>
        public THandle SetTarget(object? target)
        {
            handle.Live?.SetTarget(target);
            return handle;
        }

        /// <summary>A name for <see cref="Tweens.KillById"/>.</summary>
        public THandle SetId(string? id)
        {
            if (handle.Live is { } core) core.Id = id;
            return handle;
        }

        /// <summary>Called once, when the delay ends and the start values are read. Replaces any earlier callback.</summary>
        public THandle OnStart(Action? callback)
        {
            if (handle.Live is { } core) core.OnStart = callback;
            return handle;
        }

        /// <summary>Called after every step that moved the tween. Replaces any earlier callback.</summary>
        public THandle OnUpdate(Action? callback)
        {
            if (handle.Live is { } core) core.OnUpdate = callback;
            return handle;
        }

        /// <summary>Called at the end of every loop, the last included. Replaces any earlier callback.</summary>
        public THandle OnStepComplete(Action? callback)
        {
            if (handle.Live is { } core) core.OnStepComplete = callback;
            return handle;
        }

        /// <summary>Called when the last loop ends (or on Complete). Replaces any earlier callback.</summary>
        public THandle OnComplete(Action? callback)
        {
            if (handle.Live is { } core) core.OnComplete = callback;
            return handle;
        }

        /// <summary>Called once when the tween dies, however it dies. Replaces any earlier callback.</summary>
        public THandle OnKill(Action? callback)
        {
            if (handle.Live is { } core) core.OnKill = callback;
            return handle;
        }

        /// <summary>Stops the tween for good; with <paramref name="complete"/> it first jumps to its end and fires OnComplete.</summary>
        public void Kill(bool complete = false)
        {
            if (handle.Live is { Parent: null } core) Tweens.KillTween(core, complete);
        }

        /// <summary>Jumps to the end and fires what it passes; an endless tween finishes its current loop.</summary>
        public void Complete()
        {
            if (handle.Live is { Parent: null } core) core.Complete();
        }

        /// <summary>Stops stepping until <see cref="Play"/>.</summary>
        public void Pause()
        {
            if (handle.Live is { Parent: null } core) core.Paused = true;
        }

        /// <summary>Resumes stepping after <see cref="Pause"/>.</summary>
        public void Play()
        {
            if (handle.Live is { Parent: null } core) core.Paused = false;
        }

        /// <summary>Back to the start values and the start of the delay, playing.</summary>
        public void Restart()
        {
            if (handle.Live is { Parent: null } core) core.Restart();
        }
    }
}
