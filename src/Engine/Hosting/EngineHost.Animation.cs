using Grimhaven.Engine.Animation;

namespace Grimhaven.Engine.Hosting;

public partial class EngineHost
{
    private AnimationSystem? _animation;

    /// <summary>Steps the skeletons once per frame (created on first use).</summary>
    public AnimationSystem Animation => _animation ??= new AnimationSystem(this);
}
