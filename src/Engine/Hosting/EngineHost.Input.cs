using Grimhaven.Engine.Input;

namespace Grimhaven.Engine.Hosting;

public partial class EngineHost
{
    private InputState? _input;

    /// <summary>Pointer, keyboard and movement direction of this frame; made on first use.</summary>
    public InputState Input => _input ??= new InputState(this);
}
