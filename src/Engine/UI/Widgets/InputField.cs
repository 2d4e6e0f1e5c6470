using System.Text;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.UI;

/// <summary>
/// A one-line text field. A press focuses it and puts the caret at the pressed character; dragging
/// selects. Typed characters pass <see cref="Filter"/>, <see cref="AllowCharacter"/> and
/// <see cref="CharacterLimit"/>; the editing keys move the caret, extend the selection with Shift and
/// delete; Enter submits and Escape leaves. The text always shows as plain text in <see cref="TextLabel"/>.
/// </summary>
public sealed partial class InputField : Selectable, IDragHandler, IKeyboardFocusHandler
{
    private string _text = "";
    private Label? _label;
    private Graphic? _placeholder;
    private int _caret;
    private int _characterLimit;
    private int _anchor;
    private double _blinkStart;

    /// <summary>Raised after every change of the text.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>Raised when Enter is pressed.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised when the field loses the keyboard.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Shows the text; set to plain text without wrapping.</summary>
    public Label? TextLabel
    {
        get => _label;
        set
        {
            _label = value;
            if (value is null) return;
            value.RichText = false;
            value.Wrap = false;
            ShowText();
        }
    }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder
    {
        get => _placeholder;
        set
        {
            _placeholder = value;
            ShowText();
        }
    }

    /// <summary>Most characters (UTF-16 units) the text may hold; 0 for no limit. Lowering it cuts the text to fit.</summary>
    public int CharacterLimit
    {
        get => _characterLimit;
        set
        {
            _characterLimit = value;
            var kept = WithinLimit(_text);
            if (kept.Length == _text.Length) return;
            _text = kept;
            _caret = Math.Min(_caret, kept.Length);
            _anchor = Math.Min(_anchor, kept.Length);
            Changed();
        }
    }

    public CharacterFilter Filter { get; set; }

    /// <summary>A further test for typed code points; null accepts what the filter accepts.</summary>
    public Func<int, bool>? AllowCharacter { get; set; }

    public Color CaretColor { get; set; } = Color.White;

    public Color SelectionColor { get; set; } = new(0.55f, 0.7f, 1f, 0.35f);

    /// <summary>Caret width in canvas units.</summary>
    public float CaretWidth { get; set; } = 2f;

    /// <summary>Seconds the caret stays shown, then hidden.</summary>
    public float CaretBlinkRate { get; set; } = 0.5f;

    public bool IsFocused { get; private set; }

    /// <summary>The text. Setting it keeps at most <see cref="CharacterLimit"/> characters and moves the caret to the end.</summary>
    public string Text
    {
        get => _text;
        set
        {
            value ??= "";
            value = WithinLimit(value);
            if (value == _text) return;
            _text = value;
            _caret = _anchor = value.Length;
            Changed();
        }
    }

    /// <summary>Caret index, 0 to the text's length.</summary>
    public int CaretPosition
    {
        get => _caret;
        set => _caret = _anchor = Math.Clamp(value, 0, _text.Length);
    }

    public int SelectionStart => Math.Min(_caret, _anchor);

    public int SelectionEnd => Math.Max(_caret, _anchor);

    public bool HasSelection => _caret != _anchor;

    /// <summary>Takes the keyboard.</summary>
    public void Focus()
    {
        if (!IsInteractable) return;
        IsFocused = true;
        _blinkStart = Time.RealTime;
        Host.Ui.Events.SetFocus(this);
    }

    /// <summary>Gives the keyboard up.</summary>
    public void Blur()
    {
        if (Host.Ui.Events.Focused == this) Host.Ui.Events.SetFocus(null);
        else IsFocused = false;
    }

    public void SelectAll()
    {
        _anchor = 0;
        _caret = _text.Length;
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (!IsInteractable) return;
        eventData.UseDragThreshold = false;
        Focus();
        CaretPosition = IndexAt(eventData.Position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsFocused) _caret = IndexAt(eventData.Position);
    }

    public void OnTextInput(int codepoint)
    {
        if (!IsFocused || !Accepts(codepoint)) return;
        var typed = char.ConvertFromUtf32(codepoint);
        var kept = _text.Length - (SelectionEnd - SelectionStart);
        if (CharacterLimit > 0 && kept + typed.Length > CharacterLimit) return;
        var start = SelectionStart;
        _text = _text.Remove(start, SelectionEnd - start).Insert(start, typed);
        _caret = _anchor = start + typed.Length;
        Changed();
    }

    public void OnKey(UiKey key, UiKeyModifiers modifiers)
    {
        if (!IsFocused) return;
        var shift = (modifiers & UiKeyModifiers.Shift) != 0;
        switch (key)
        {
            case UiKey.Backspace:
                if (HasSelection) DeleteSelection();
                else if (_caret > 0) DeleteRange(PreviousIndex(_caret), _caret);
                break;
            case UiKey.Delete:
                if (HasSelection) DeleteSelection();
                else if (_caret < _text.Length) DeleteRange(_caret, NextIndex(_caret));
                break;
            case UiKey.Left:
                MoveCaret(HasSelection && !shift ? SelectionStart : PreviousIndex(_caret), shift);
                break;
            case UiKey.Right:
                MoveCaret(HasSelection && !shift ? SelectionEnd : NextIndex(_caret), shift);
                break;
            case UiKey.Home:
                MoveCaret(0, shift);
                break;
            case UiKey.End:
                MoveCaret(_text.Length, shift);
                break;
            case UiKey.A when (modifiers & UiKeyModifiers.Control) != 0:
                SelectAll();
                break;
            case UiKey.Enter:
                Submitted?.Invoke(_text);
                Blur();
                break;
            case UiKey.Escape:
                Blur();
                break;
        }
        _blinkStart = Time.RealTime;
    }

    public void OnFocusLost()
    {
        if (!IsFocused) return;
        IsFocused = false;
        _anchor = _caret;
        ShowCaret(false);
        EditEnded?.Invoke(_text);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Blur();
    }

    private bool Accepts(int codepoint)
    {
        if (codepoint < 32 || codepoint == 127 || !Rune.IsValid(codepoint)) return false;
        var accepted = Filter switch
        {
            CharacterFilter.Integer => (IsDigit(codepoint) && !BeforeMinus()) || (codepoint == '-' && SelectionStart == 0 && !_text.Contains('-')),
            CharacterFilter.Decimal => ((IsDigit(codepoint) || (codepoint == '.' && !_text.Contains('.'))) && !BeforeMinus())
                || (codepoint == '-' && SelectionStart == 0 && !_text.Contains('-')),
            CharacterFilter.Alphanumeric => Rune.TryCreate(codepoint, out var rune) && Rune.IsLetterOrDigit(rune),
            _ => true,
        };
        return accepted && (AllowCharacter?.Invoke(codepoint) ?? true);
    }

    private static bool IsDigit(int codepoint) => codepoint is >= '0' and <= '9';

    // A number's minus sign comes first: nothing may be typed in front of one the selection keeps.
    private bool BeforeMinus() => SelectionEnd == 0 && _text.StartsWith('-');

    // Cuts to the limit without leaving half of a surrogate pair at the end.
    private string WithinLimit(string text)
    {
        var limit = _characterLimit;
        if (limit <= 0 || text.Length <= limit) return text;
        if (char.IsHighSurrogate(text[limit - 1]) && char.IsLowSurrogate(text[limit])) limit--;
        return text[..limit];
    }

    private void MoveCaret(int index, bool extend)
    {
        _caret = Math.Clamp(index, 0, _text.Length);
        if (!extend) _anchor = _caret;
    }

    private void DeleteSelection() => DeleteRange(SelectionStart, SelectionEnd);

    private void DeleteRange(int start, int end)
    {
        _text = _text.Remove(start, end - start);
        _caret = _anchor = start;
        Changed();
    }

    private int PreviousIndex(int index) =>
        index >= 2 && char.IsLowSurrogate(_text[index - 1]) && char.IsHighSurrogate(_text[index - 2]) ? index - 2 : Math.Max(0, index - 1);

    private int NextIndex(int index) =>
        index + 1 < _text.Length && char.IsHighSurrogate(_text[index]) && char.IsLowSurrogate(_text[index + 1]) ? index + 2 : Math.Min(_text.Length, index + 1);

    private void Changed()
    {
        _blinkStart = SceneObject is null ? 0 : Time.RealTime;
        ShowText();
        ValueChanged?.Invoke(_text);
    }

    private void ShowText()
    {
        if (_label is not null) _label.Text = _text;
        if (_placeholder is not null) _placeholder.Enabled = _text.Length == 0;
    }
}
