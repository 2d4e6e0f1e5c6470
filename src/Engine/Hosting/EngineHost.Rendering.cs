using Grimhaven.Engine.Rendering;

namespace Grimhaven.Engine.Hosting;

public partial class EngineHost
{
    private RenderWorld? _rendering;

    /// <summary>The render model: cameras, renderers, visibility and the draw list (created on first use).</summary>
    public RenderWorld Rendering => _rendering ??= new RenderWorld(this);
}
