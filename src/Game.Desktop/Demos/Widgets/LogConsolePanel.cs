/*
 * Builds the log console's overlay, sheet, text area and close button on canvas order 90, above
 * the fade and the popups. The finished LogConsole is returned already hidden, so the caller only
 * has to open it.
 */
using System.Numerics;
using Duskward.UI;
using Grimhaven.Engine.UI;
using Kestrune.DebugUtils;
using static Duskward.UI.UiPalette;

namespace Grimhaven.Desktop.Demos.Widgets;

/// <summary>The in-game log console: a dark sheet over a dimmed screen, hidden until the title's gesture opens it.</summary>
internal static class LogConsolePanel
{
    public static LogConsole Build(WidgetsDemoContext demo)
    {
        var layer = demo.Canvas("Log Console", 90);
        var view = layer.CreateChild("View");
        view.Stretch();
        view.SceneObject.AddComponent<Image>().Color = Overlay;
        var sheet = UiKit.Rect(view, "Sheet", new Vector2(0.5f), Vector2.Zero, new Vector2(1000f, 560f));
        UiKit.Panel(sheet, Inset, GoldDeep, 16f, 2f);
        var title = UiKit.Rect(sheet, "Title", new Vector2(0f, 1f), new Vector2(24f, -16f), new Vector2(600f, 30f));
        demo.Kit.Text(title, "LOG", 16f, Gold, bold: true).Effect = TextEffect.None;
        var lines = sheet.CreateChild("Lines");
        lines.Stretch(new UiPadding(24f, 24f, 24f, 56f));
        // Aligned to the bottom left, so a short log sits at the foot of the sheet.
        var text = demo.Kit.Text(lines, "", 15f, Parchment, Alignment.LowerLeft);
        text.Effect = TextEffect.None;
        var close = demo.Kit.Button(sheet, "Close", "Close", new Vector2(1f, 1f), new Vector2(-16f, -12f), new Vector2(100f, 36f), primary: false);
        // The component goes on the layer, not on the View it is given, so it stays outside the
        // object that is shown and hidden.
        var console = demo.Add(layer, new LogConsole { View = view.SceneObject, Text = text, VisibleLines = 22 });
        close.Clicked += console.Hide;
        // Called once the view and text are set, so that the console starts closed.
        console.Hide();
        return console;
    }
}
