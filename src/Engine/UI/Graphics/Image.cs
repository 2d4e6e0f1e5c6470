using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.UI;

/// <summary>
/// Draws a sprite, or without one a plain shape (rectangle, rounded rectangle, ellipse) with an
/// optional outline; simple, sliced by the sprite's border, or filled in part.
/// </summary>
public sealed class Image : Graphic
{
    private UiSprite? _sprite;
    private float _fillAmount = 1f;

    /// <summary>The picture; null draws <see cref="Shape"/>.</summary>
    public UiSprite? Sprite
    {
        get => _sprite;
        set
        {
            _sprite = value;
            MarkLayoutDirty();
        }
    }

    public UiShape Shape { get; set; } = UiShape.Rectangle;

    /// <summary>Corner radius of a rounded rectangle, in canvas units (kept within half the shorter side when drawn).</summary>
    public float CornerRadius { get; set; }

    /// <summary>Width of the shape's outline inside its edge, in canvas units; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public ImageType Type { get; set; } = ImageType.Simple;

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    public FillOrigin FillOrigin { get; set; } = FillOrigin.Left;

    /// <summary>How much of a filled image shows, 0 to 1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Radial fills sweep clockwise when true.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Sets the rect's size to the sprite's size in pixels.</summary>
    public void SetNativeSize()
    {
        if (_sprite is null) return;
        var size = _sprite.NativeSize;
        RectTransform.SetSizeWithCurrentAnchors(0, size.X);
        RectTransform.SetSizeWithCurrentAnchors(1, size.Y);
    }

    protected internal override bool HasPreferredSize => _sprite is not null;

    protected internal override float PreferredWidth => _sprite?.NativeSize.X ?? 0f;

    protected internal override float PreferredHeight(float width) => _sprite?.NativeSize.Y ?? 0f;

    protected internal override void Populate(UiDrawList list, Rect rect)
    {
        if (Type == ImageType.Filled && _fillAmount <= 0f) return;
        ref var command = ref AddCommand(list, UiDrawKind.Image, rect);
        command.Sprite = _sprite;
        command.Shape = Shape;
        command.CornerRadius = Shape == UiShape.RoundedRectangle
            ? Math.Clamp(CornerRadius, 0f, Math.Min(rect.Width, rect.Height) * 0.5f)
            : 0f;
        command.OutlineWidth = Math.Max(0f, OutlineWidth);
        command.OutlineColor = OutlineColor * command.Multiplier;
        command.ImageType = Type == ImageType.Sliced && (_sprite is null || _sprite.Border.IsZero) ? ImageType.Simple : Type;
        command.FillMethod = FillMethod;
        command.FillOrigin = FillOrigin;
        command.FillAmount = Type == ImageType.Filled ? _fillAmount : 1f;
        command.FillClockwise = FillClockwise;
    }
}
