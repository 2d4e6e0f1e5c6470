namespace Grimhaven.Engine.UI;

/// <summary>Overrides what layout groups and fitters take as this element's preferred size, or leaves it out of layout.</summary>
public sealed class LayoutElement : UiComponent
{
    private bool _ignoreLayout;
    private float _preferredWidth = -1f;
    private float _preferredHeight = -1f;

    /// <summary>Layout groups skip the element and leave it where it is.</summary>
    public bool IgnoreLayout
    {
        get => _ignoreLayout;
        set
        {
            _ignoreLayout = value;
            MarkLayoutDirty();
        }
    }

    /// <summary>Preferred width in canvas units; negative leaves it to the element's contents.</summary>
    public float PreferredWidth
    {
        get => _preferredWidth;
        set
        {
            _preferredWidth = value;
            MarkLayoutDirty();
        }
    }

    /// <summary>Preferred height in canvas units; negative leaves it to the element's contents.</summary>
    public float PreferredHeight
    {
        get => _preferredHeight;
        set
        {
            _preferredHeight = value;
            MarkLayoutDirty();
        }
    }

    private protected override void Attach(RectTransform rect, bool attach)
    {
        if (attach) rect.LayoutElement = this;
        else if (rect.LayoutElement == this) rect.LayoutElement = null;
    }
}
