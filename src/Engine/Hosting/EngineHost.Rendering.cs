using Grimhaven.Engine.Rendering;

namespace Grimhaven.Engine.Hosting;

public partial class EngineHost
{
    /// <summary>The render model: cameras, renderers, visibility and the draw list.</summary>
    public RenderWorld Rendering { get; }
}
