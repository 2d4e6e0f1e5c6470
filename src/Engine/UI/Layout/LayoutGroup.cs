using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.UI;

/// <summary>
/// Places the active children of its element (those not marked to ignore layout) at every layout.
/// Children it places are anchored to the element's top-left corner; their pivots are kept.
/// </summary>
public abstract class LayoutGroup : UiComponent
{
    private readonly List<RectTransform> _children = [];
    private UiPadding _padding;
    private Alignment _childAlignment = Alignment.UpperLeft;

    /// <summary>Space kept free inside the element's edges, in canvas units.</summary>
    public UiPadding Padding
    {
        get => _padding;
        set
        {
            _padding = value;
            MarkLayoutDirty();
        }
    }

    /// <summary>Where the children's block sits when it is smaller than the space inside the padding.</summary>
    public Alignment ChildAlignment
    {
        get => _childAlignment;
        set
        {
            _childAlignment = value;
            MarkLayoutDirty();
        }
    }

    internal abstract float PreferredWidth(RectTransform self);

    internal abstract float PreferredHeight(RectTransform self, float width);

    /// <summary>Places the children inside <paramref name="rect"/>, the element's own rectangle.</summary>
    internal abstract void Arrange(RectTransform self, Rect rect);

    /// <summary>The children that take part in layout, in sibling order; the list is reused.</summary>
    private protected List<RectTransform> CollectChildren(RectTransform self)
    {
        _children.Clear();
        var transform = self.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i).SceneObject;
            if (!child.ActiveInHierarchy) continue;
            if (child.GetComponent<RectTransform>() is not { } rect) continue;
            if (rect.LayoutElement is { IgnoreLayout: true }) continue;
            _children.Add(rect);
        }
        return _children;
    }

    private protected void SetField<T>(ref T field, T value)
    {
        field = value;
        MarkLayoutDirty();
    }

    private protected override void Attach(RectTransform rect, bool attach)
    {
        if (attach) rect.LayoutGroup = this;
        else if (rect.LayoutGroup == this) rect.LayoutGroup = null;
    }
}
