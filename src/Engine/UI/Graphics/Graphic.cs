using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.UI;

/// <summary>
/// Something an interface element draws: one per object. Its <see cref="Color"/> is multiplied by
/// <see cref="Tint"/> (which widgets use for their pressed and disabled looks) and by the alpha of the
/// group faders above it. With <see cref="RaycastTarget"/> on it catches the pointer.
/// </summary>
public abstract class Graphic : UiComponent
{
    private bool _raycastTarget = true;

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplied into <see cref="Color"/> when drawn; white unless a widget's state changes it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit this graphic (and so stop at it).</summary>
    public bool RaycastTarget
    {
        get => _raycastTarget;
        set
        {
            _raycastTarget = value;
            MarkLayoutDirty();
        }
    }

    /// <summary>Alpha of <see cref="Color"/>, for fading one graphic.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The colour as drawn before group alpha: colour times tint.</summary>
    public Color DrawColor => Color * Tint;

    /// <summary>Whether the graphic's contents give it a preferred size for layout (text, a sprite).</summary>
    protected internal virtual bool HasPreferredSize => false;

    /// <summary>Preferred width in canvas units, when <see cref="HasPreferredSize"/>.</summary>
    protected internal virtual float PreferredWidth => 0f;

    /// <summary>Preferred height in canvas units at a given width, when <see cref="HasPreferredSize"/>.</summary>
    protected internal virtual float PreferredHeight(float width) => 0f;

    /// <summary>
    /// Adds this graphic's commands for an element laid out as <paramref name="rect"/> (in its own
    /// space); the list already carries the element's matrix and group alpha.
    /// </summary>
    protected internal abstract void Populate(UiDrawList list, Rect rect);

    /// <summary>Adds a command of <paramref name="kind"/> covering <paramref name="rect"/> in this graphic's colours.</summary>
    protected ref UiDrawCommand AddCommand(UiDrawList list, UiDrawKind kind, Rect rect)
    {
        ref var command = ref list.Add(kind);
        command.Rect = rect;
        var tint = Tint;
        command.Multiplier = tint.WithAlpha(tint.A * list.Alpha);
        command.Color = Color * command.Multiplier;
        return ref command;
    }

    private protected override void Attach(RectTransform rect, bool attach)
    {
        if (attach) rect.Graphic = this;
        else if (rect.Graphic == this) rect.Graphic = null;
    }
}
