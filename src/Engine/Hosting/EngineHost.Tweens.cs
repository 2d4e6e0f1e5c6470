using Grimhaven.Engine.Tweening;

namespace Grimhaven.Engine.Hosting;

public partial class EngineHost
{
    /// <summary>
    /// The host's tweens. The host never steps them itself: the game's tick loop calls
    /// <see cref="Tweens.Update"/> once per frame with the scaled and real frame times.
    /// </summary>
    public Tweens Tweens { get; }
}
