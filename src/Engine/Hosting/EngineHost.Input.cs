using Grimhaven.Engine.Input;

namespace Grimhaven.Engine.Hosting;

public partial class EngineHost
{
    /// <summary>Pointer, keyboard and movement direction of this frame, read first in every frame.</summary>
    public InputState Input { get; }
}
