using System.Numerics;
using Grimhaven.Engine.UI;
using Kestrune.UI.Swipe;
using static Duskward.UI.UiPalette;

namespace Grimhaven.Desktop.Demos.Widgets;

/// <summary>A page dot: gold and wide for the current page, a small muted dot for the others.</summary>
internal sealed class DemoPageDot : BasePageLabel
{
    public Image? Dot { get; init; }

    public override void OnBeginShow() => Paint(current: true);

    public override void OnBeginDismiss() => Paint(current: false);

    public void Paint(bool current)
    {
        if (Dot is null) return;
        Dot.Color = current ? Gold : Faint;
        Dot.RectTransform.SizeDelta = current ? new Vector2(26f, 10f) : new Vector2(10f, 10f);
    }
}
