using Grimhaven.Engine.UI;

namespace Grimhaven.Engine.Hosting;

public partial class EngineHost
{
    private UiSystem? _ui;

    /// <summary>The interface of this host: canvases, layout, the draw list and pointer events. Created on first use.</summary>
    public UiSystem Ui => _ui ??= new UiSystem(this);
}
