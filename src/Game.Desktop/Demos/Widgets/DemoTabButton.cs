/*
 * Recolours a tab's face and caption from the selection callbacks, keeping no state of its own and
 * leaving out whichever part was not supplied.
 */
using Grimhaven.Engine.UI;
using Kestrune.UI.Tabs;
using static Duskward.UI.UiPalette;

namespace Grimhaven.Desktop.Demos.Widgets;

/// <summary>A tab button that lights up in gold while its tab is chosen.</summary>
internal sealed class DemoTabButton : BaseTabButton
{
    public Image? Face { get; init; }

    public Label? Caption { get; init; }

    public override void OnSelected() => Paint(selected: true);

    public override void OnDeselected() => Paint(selected: false);

    private void Paint(bool selected)
    {
        if (Face is not null)
        {
            Face.Color = selected ? Raised.Scaled(1.3f) : Inset;
            Face.OutlineColor = selected ? Gold : InsetEdge;
        }
        // With no caption the assignment is skipped, so a tab may have a face alone.
        Caption?.Color = selected ? Gold : Muted;
    }
}
