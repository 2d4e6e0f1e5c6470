/*
 * Builds the black cover on canvas order 50, over the popups at 20 and under the log console at
 * 90, and returns it initialised.
 */
using Grimhaven.Engine.UI;
using Kestrune.UI.Widgets;
using static Duskward.UI.UiPalette;

namespace Grimhaven.Desktop.Demos.Widgets;

/// <summary>The full-screen fade, on a canvas above everything but the log console.</summary>
internal static class FadeSection
{
    public static BlackScreen Build(WidgetsDemoContext demo)
    {
        var layer = demo.Canvas("Fade", 50);
        var cover = layer.CreateChild("Black");
        cover.Stretch();
        var image = cover.SceneObject.AddComponent<Image>();
        image.Color = Night;
        // The component sits on the layer, while the image it fades is the stretched child.
        var fade = demo.Add(layer, new BlackScreen { Image = image });
        return WidgetsDemoContext.Initialize(fade);
    }
}
