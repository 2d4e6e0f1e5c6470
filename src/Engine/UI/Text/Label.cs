using System.Numerics;
using System.Runtime.InteropServices;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Rendering;

namespace Grimhaven.Engine.UI;

/// <summary>
/// Text in a rectangle: size, colour, alignment, wrapping, best fit between two sizes, an outline or
/// shadow, and inline tags (see <see cref="RichText"/>). Anything a player or a server wrote must be
/// shown with <see cref="RichText"/> off, so its angle brackets show as typed.
/// </summary>
public sealed class Label : Graphic
{
    private readonly List<TextGlyph> _glyphs = [];
    private CharacterText _text;
    private IFontMetrics? _font;
    private float _fontSize = 24f;
    private Alignment _alignment = Alignment.UpperLeft;
    private bool _wrap = true;
    private bool _richText = true;
    private bool _bestFit;
    private float _minSize = 10f;
    private float _maxSize = 40f;
    private float _lineSpacing = 1f;
    private IReadOnlyList<UiSprite>? _icons;

    private bool _layoutValid;
    private Vector2 _layoutSize;
    private IFontMetrics? _layoutFont;
    private IReadOnlyList<UiSprite>? _layoutIcons;
    private IFontMetrics? _measureFont;
    private IReadOnlyList<UiSprite>? _measureIcons;
    private float _preferredWidth = float.NaN;
    private float _preferredHeight = float.NaN;
    private float _preferredHeightWidth = float.NaN;

    public Label() => RaycastTarget = false;

    /// <summary>The text; with <see cref="RichText"/> on, the tags &lt;color=…&gt;, &lt;size=…&gt;, &lt;br&gt; and &lt;sprite=…&gt; are read.</summary>
    public string Text
    {
        get => _text.AsString();
        set
        {
            if (_text.Set(value)) Invalidate();
        }
    }

    /// <summary>
    /// Shows <paramref name="characters"/> (read as <see cref="RichText"/> says) from a buffer the label keeps, so a counter
    /// or timer that changes every frame allocates nothing; the same characters again change nothing.
    /// </summary>
    public void SetText(ReadOnlySpan<char> characters)
    {
        if (_text.Set(characters)) Invalidate();
    }

    /// <summary>Shows <paramref name="value"/> in invariant digits without allocating (see <see cref="SetText"/>).</summary>
    public void SetNumber(long value)
    {
        if (_text.SetNumber(value)) Invalidate();
    }

    /// <summary>
    /// Whether tags are read. Off (plain text) shows every character as written: use it for names,
    /// chat and any text from outside the game.
    /// </summary>
    public bool RichText
    {
        get => _richText;
        set => Set(ref _richText, value);
    }

    /// <summary>The font's measures; null uses the interface's default font.</summary>
    public IFontMetrics? Font
    {
        get => _font;
        set
        {
            _font = value;
            Invalidate();
        }
    }

    /// <summary>Size in canvas units (the height of a glyph cell).</summary>
    public float FontSize
    {
        get => _fontSize;
        set => Set(ref _fontSize, RequireSize(value));
    }

    public Alignment Alignment
    {
        get => _alignment;
        set => Set(ref _alignment, value);
    }

    /// <summary>Breaks lines to the rectangle's width (at spaces, inside a word only when it is wider than a line).</summary>
    public bool Wrap
    {
        get => _wrap;
        set => Set(ref _wrap, value);
    }

    /// <summary>Picks the largest whole size from <see cref="MinSize"/> to <see cref="MaxSize"/> at which the text fits the rectangle.</summary>
    public bool BestFit
    {
        get => _bestFit;
        set => Set(ref _bestFit, value);
    }

    public float MinSize
    {
        get => _minSize;
        set => Set(ref _minSize, RequireSize(value));
    }

    public float MaxSize
    {
        get => _maxSize;
        set => Set(ref _maxSize, RequireSize(value));
    }

    /// <summary>Multiplies the font's line height.</summary>
    public float LineSpacing
    {
        get => _lineSpacing;
        set => Set(ref _lineSpacing, RequireSize(value));
    }

    /// <summary>Icons for &lt;sprite=N&gt; and &lt;sprite name=…&gt;; null uses the interface's inline icons.</summary>
    public IReadOnlyList<UiSprite>? InlineIcons
    {
        get => _icons;
        set
        {
            _icons = value;
            Invalidate();
        }
    }

    public TextEffect Effect { get; set; }

    public Color EffectColor { get; set; } = new(0f, 0f, 0f, 0.85f);

    /// <summary>Offset of the shadow, or the reach of the outline, in canvas units (x right, y up).</summary>
    public Vector2 EffectDistance { get; set; } = new(1.5f, -1.5f);

    /// <summary>The glyphs as last laid out, positioned from the top-left of the rectangle.</summary>
    public ReadOnlySpan<TextGlyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    /// <summary>The size used at the last layout (differs from <see cref="FontSize"/> under best fit).</summary>
    public float ResolvedFontSize { get; private set; }

    /// <summary>Width of the widest line and height of all lines at the last layout, in canvas units.</summary>
    public Vector2 TextSize { get; private set; }

    /// <summary>Number of lines at the last layout.</summary>
    public int LineCount { get; private set; }

    /// <summary>The font in use: this label's, or the interface's default.</summary>
    public IFontMetrics ResolvedFont => _font ?? Host.Ui.DefaultFont;

    protected internal override bool HasPreferredSize => true;

    protected internal override float PreferredWidth
    {
        get
        {
            CheckMeasureCache();
            if (float.IsNaN(_preferredWidth))
                _preferredWidth = Measure(float.PositiveInfinity, wrap: false).Width;
            return _preferredWidth;
        }
    }

    protected internal override float PreferredHeight(float width)
    {
        CheckMeasureCache();
        if (float.IsNaN(_preferredHeight) || _preferredHeightWidth != width)
        {
            _preferredHeight = Measure(width, _wrap).Height;
            _preferredHeightWidth = width;
        }
        return _preferredHeight;
    }

    /// <summary>Lays the text out for a rectangle of <paramref name="size"/> unless nothing changed since the last time.</summary>
    public void EnsureLayout(Vector2 size)
    {
        var font = ResolvedFont;
        var icons = _icons ?? Host.Ui.InlineIcons;
        if (_layoutValid && size == _layoutSize && font == _layoutFont && icons == _layoutIcons) return;
        var engine = Host.Ui.TextLayout;
        var fontSize = _fontSize;
        if (_bestFit)
        {
            var low = (int)MathF.Ceiling(Math.Min(_minSize, _maxSize));
            var high = (int)MathF.Floor(_maxSize);
            fontSize = low;
            while (low <= high)
            {
                var middle = (low + high) / 2;
                var extent = engine.Layout(Request(font, icons, middle, size), null);
                var fits = extent.Height <= size.Y + 0.01f && (_wrap || extent.Width <= size.X + 0.01f);
                if (fits)
                {
                    fontSize = middle;
                    low = middle + 1;
                }
                else
                {
                    high = middle - 1;
                }
            }
        }
        var laidOut = engine.Layout(Request(font, icons, fontSize, size), _glyphs);
        ResolvedFontSize = fontSize;
        TextSize = new Vector2(laidOut.Width, laidOut.Height);
        LineCount = laidOut.Lines;
        _layoutValid = true;
        _layoutSize = size;
        _layoutFont = font;
        _layoutIcons = icons;
    }

    protected internal override void Populate(UiDrawList list, Rect rect)
    {
        EnsureLayout(rect.Size);
        if (_glyphs.Count == 0) return;
        ref var command = ref AddCommand(list, UiDrawKind.Text, rect);
        command.Label = this;
    }

    private TextRequest Request(IFontMetrics font, IReadOnlyList<UiSprite> icons, float fontSize, Vector2 box) =>
        new(_text.Characters, _richText, font, fontSize, _lineSpacing, _wrap, box.X, box.Y, _alignment, icons);

    private TextExtent Measure(float width, bool wrap)
    {
        var font = ResolvedFont;
        var icons = _icons ?? Host.Ui.InlineIcons;
        var request = new TextRequest(_text.Characters, _richText, font, _bestFit ? _maxSize : _fontSize, _lineSpacing, wrap, width, float.PositiveInfinity, _alignment, icons);
        return Host.Ui.TextLayout.Layout(request, null);
    }

    /// <summary>Drops the cached measures when the default font or icons they were taken with changed.</summary>
    private void CheckMeasureCache()
    {
        var font = ResolvedFont;
        var icons = _icons ?? Host.Ui.InlineIcons;
        if (font == _measureFont && icons == _measureIcons) return;
        _measureFont = font;
        _measureIcons = icons;
        _preferredWidth = float.NaN;
        _preferredHeight = float.NaN;
    }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Invalidate();
    }

    private void Invalidate()
    {
        _layoutValid = false;
        _preferredWidth = float.NaN;
        _preferredHeight = float.NaN;
        MarkLayoutDirty();
    }

    private static float RequireSize(float value) =>
        value > 0f && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Sizes must be positive.");
}
