using Grimhaven.Engine.Tweening;

namespace Grimhaven.Engine.Hosting;

public partial class EngineHost
{
    private Tweens? _tweens;

    /// <summary>The host's tweens; they move only when the game's tick loop steps them.</summary>
    public Tweens Tweens => _tweens ??= new Tweens();
}
