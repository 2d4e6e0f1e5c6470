namespace Grimhaven.Engine.UI;

/// <summary>
/// A group fader: its alpha multiplies into everything drawn at or below its element, and its flags
/// are inherited the same way. With <see cref="BlocksRaycasts"/> off the pointer passes through the
/// whole subtree to whatever lies behind; with <see cref="Interactable"/> off widgets below ignore presses.
/// </summary>
public sealed class CanvasGroup : UiComponent
{
    private float _alpha = 1f;
    private bool _interactable = true;
    private bool _blocksRaycasts = true;

    /// <summary>0 (invisible) to 1 (as drawn).</summary>
    public float Alpha
    {
        get => _alpha;
        set
        {
            var clamped = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (clamped == _alpha) return;
            _alpha = clamped;
            MarkLayoutDirty();
        }
    }

    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            MarkLayoutDirty();
        }
    }

    public bool BlocksRaycasts
    {
        get => _blocksRaycasts;
        set
        {
            _blocksRaycasts = value;
            MarkLayoutDirty();
        }
    }

    private protected override void Attach(RectTransform rect, bool attach)
    {
        if (attach) rect.Group = this;
        else if (rect.Group == this) rect.Group = null;
    }
}
