using Grimhaven.Engine.Core;

namespace Grimhaven.Engine.UI;

/// <summary>
/// A part of an interface element that the layout and draw passes look up on its rect: it attaches
/// itself to the object's <see cref="UI.RectTransform"/> (adding one if missing) while enabled.
/// </summary>
public abstract class UiComponent : Component
{
    private RectTransform? _rect;

    /// <summary>The rect of this component's object.</summary>
    public RectTransform RectTransform => _rect ??= SceneObject.GetComponent<RectTransform>() ?? SceneObject.AddComponent<RectTransform>();

    protected internal override void OnEnable()
    {
        Attach(RectTransform, attach: true);
        MarkLayoutDirty();
    }

    protected internal override void OnDisable()
    {
        Attach(RectTransform, attach: false);
        MarkLayoutDirty();
    }

    /// <summary>Lays this element's canvas out again at the next draw, and before the next pointer event.</summary>
    protected void MarkLayoutDirty()
    {
        if (_rect is not null) _rect.MarkLayoutChanged();
        else if (SceneObject is { } owner) owner.Host.Ui.LayoutDirty = true;
    }

    /// <summary>Sets or clears this component's slot on <paramref name="rect"/>.</summary>
    private protected abstract void Attach(RectTransform rect, bool attach);
}
