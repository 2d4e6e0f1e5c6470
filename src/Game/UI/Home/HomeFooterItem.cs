using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;
using Kestrune.Core;
using Kestrune.Events;

namespace Duskward.UI;

/// <summary>
/// One footer tab, named by its <see cref="BaseMono.Id"/>. Pressing it selects it in the temporary tab id and
/// raises its event (which the scene connects to the router); while selected its background is the taller
/// highlight and its icon grows by the ratio of the two heights.
/// </summary>
public class HomeFooterItem : BaseMono
{
    private string? _appliedTab;
    private float _ratio = 1f;

    public Image? Background { get; set; }

    public RectTransform? Icon { get; set; }

    public Color NormalColor { get; set; }

    public Color HighlightColor { get; set; }

    /// <summary>Size of the background while not selected, in canvas units.</summary>
    public Vector2 NormalSize { get; set; }

    /// <summary>Size of the background while selected, in canvas units.</summary>
    public Vector2 HighlightSize { get; set; }

    public Event? OnClickEvent { get; set; }

    public StringVariable? TempTabVariable { get; set; }

    /// <summary>Whether the tab shows as selected now.</summary>
    public bool Highlighted { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        _ratio = NormalSize.Y > 0f ? HighlightSize.Y / NormalSize.Y : 1f;
        OnTabChange(TempTabVariable?.Value ?? "");
    }

    public void OnTabChange(string tab)
    {
        if (_appliedTab is not null && _appliedTab == tab) return;
        _appliedTab = tab;
        Highlighted = tab == Id;
        if (Background is not null)
        {
            Background.Color = Highlighted ? HighlightColor : NormalColor;
            Background.RectTransform.SizeDelta = Highlighted ? HighlightSize : NormalSize;
        }
        if (Icon is not null) Icon.Transform.LocalScale = new Vector3(Highlighted ? _ratio : 1f);
    }

    public virtual void OnClick()
    {
        if (TempTabVariable is not null) TempTabVariable.Value = Id;
        OnClickEvent?.Raise();
    }
}
