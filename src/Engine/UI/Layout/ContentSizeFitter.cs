namespace Grimhaven.Engine.UI;

/// <summary>
/// Sizes its element to the preferred size of its contents (a label's text, a layout group's
/// children) at every layout, so a scroll list's content grows with its rows.
/// </summary>
public sealed class ContentSizeFitter : UiComponent
{
    private FitMode _horizontal;
    private FitMode _vertical;

    public FitMode HorizontalFit
    {
        get => _horizontal;
        set
        {
            _horizontal = value;
            MarkLayoutDirty();
        }
    }

    public FitMode VerticalFit
    {
        get => _vertical;
        set
        {
            _vertical = value;
            MarkLayoutDirty();
        }
    }

    /// <summary>Resizes the element for its parent's rectangle; the height is fitted after the width, for wrapping text.</summary>
    internal void Apply(RectTransform rect, Mathematics.Rect parentRect)
    {
        if (_horizontal == FitMode.PreferredSize)
            rect.SetDrivenSize(0, LayoutSizes.PreferredWidth(rect), parentRect);
        if (_vertical == FitMode.PreferredSize)
            rect.SetDrivenSize(1, LayoutSizes.PreferredHeight(rect, rect.SizeIn(parentRect).X), parentRect);
    }

    private protected override void Attach(RectTransform rect, bool attach)
    {
        if (attach) rect.Fitter = this;
        else if (rect.Fitter == this) rect.Fitter = null;
    }
}
