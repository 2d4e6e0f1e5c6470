using System.Numerics;
using Duskward.Scenes;
using Duskward.UI;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.UI;
using Kestrune.Core;
using Kestrune.ObjectPooling;

namespace Grimhaven.Desktop.Demos.Widgets;

/// <summary>What every section of the widgets demo builds with: the host, the interface kit, the tick hub and the pools.</summary>
internal sealed class WidgetsDemoContext(EngineHost host, UiKit kit, Ticker ticker, Pools pools)
{
    public EngineHost Host { get; } = host;

    public UiKit Kit { get; } = kit;

    public Ticker Ticker { get; } = ticker;

    public Pools Pools { get; } = pools;

    /// <summary>A screen canvas laid out at 1280 x 720.</summary>
    public RectTransform Canvas(string name, int order) => ScreenCanvas.Create(Host, name, order);

    /// <summary>Initialises a framework behaviour, as a scene's launcher would.</summary>
    public static T Initialize<T>(T behaviour) where T : BaseMono
    {
        behaviour.Initialize();
        return behaviour;
    }

    /// <summary>Adds a framework behaviour to <paramref name="rect"/>'s object, given the demo's hub and pools before it enables.</summary>
    public T Add<T>(RectTransform rect, T behaviour) where T : BaseMono
    {
        behaviour.Ticker = Ticker;
        behaviour.Pools = Pools;
        return rect.SceneObject.AddComponent(behaviour);
    }

    /// <summary>A section title in the kit's look.</summary>
    public void Section(RectTransform parent, string title, float top)
    {
        var rect = UiKit.Rect(parent, title, new Vector2(0f, 1f), new Vector2(0f, -top), new Vector2(360f, 22f));
        Kit.Text(rect, title.ToUpperInvariant(), 14f, UiPalette.Gold, bold: true).Effect = TextEffect.None;
    }
}
