using Grimhaven.Engine.Hosting;

namespace Grimhaven.Engine.Animation;

/// <summary>
/// Steps every enabled <see cref="Skeleton"/> once per frame, after the frame updates and routines and
/// before the late updates, so late updates see this frame's pose and events.
/// </summary>
public sealed class AnimationSystem
{
    private readonly EngineHost _host;
    private readonly List<Skeleton> _skeletons = [];
    private Skeleton[] _snapshot = new Skeleton[16];

    internal AnimationSystem(EngineHost host)
    {
        _host = host;
        host.AddStage(FrameStage.PostUpdate, SystemOrder.Animation, Step);
    }

    public int Count => _skeletons.Count;

    internal void Add(Skeleton skeleton)
    {
        if (skeleton.AnimationIndex >= 0) return;
        skeleton.AnimationIndex = _skeletons.Count;
        _skeletons.Add(skeleton);
    }

    internal void Remove(Skeleton skeleton)
    {
        var index = skeleton.AnimationIndex;
        if (index < 0) return;
        var last = _skeletons[^1];
        _skeletons[index] = last;
        last.AnimationIndex = index;
        _skeletons.RemoveAt(_skeletons.Count - 1);
        skeleton.AnimationIndex = -1;
    }

    private void Step()
    {
        // Handlers may switch skeletons off (or on) while the frame steps them.
        var count = _skeletons.Count;
        if (_snapshot.Length < count) _snapshot = new Skeleton[Math.Max(count, _snapshot.Length * 2)];
        _skeletons.CopyTo(_snapshot);
        var time = _host.Time;
        for (var i = 0; i < count; i++)
        {
            var skeleton = _snapshot[i];
            _snapshot[i] = null!;
            if (skeleton.AnimationIndex < 0) continue;
            skeleton.Advance(skeleton.UseUnscaledTime ? time.UnscaledDeltaTime : time.FrameDeltaTime);
        }
    }
}
