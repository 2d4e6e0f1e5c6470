using Grimhaven.Engine.UI;

namespace Grimhaven.Engine.Hosting;

public partial class EngineHost
{
    /// <summary>The interface of this host: canvases, layout, the draw list and pointer events.</summary>
    public UiSystem Ui { get; }
}
