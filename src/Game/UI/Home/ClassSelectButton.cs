using Grimhaven.Engine.Core;
using Kestrune.Core;

namespace Duskward.UI;

/// <summary>One portrait of the class list: locked classes show a padlock over a dark frame and a hidden figure; the browsed one is framed.</summary>
public sealed class ClassSelectButton : BaseMono
{
    public StringVariable? TempClassId { get; set; }

    public ClassFigure? Figure { get; set; }

    public SceneObject? HighlightFrame { get; set; }

    public SceneObject? DeactiveBg { get; set; }

    public SceneObject? LockGO { get; set; }

    public Class? Class { get; private set; }

    /// <summary>Dresses the figure for its class.</summary>
    public Action<Class>? OnSetup { get; set; }

    public void Setup(Class shown)
    {
        Class = shown;
        OnSetup?.Invoke(shown);
    }

    public void Refresh() => Show(TempClassId?.Value ?? "");

    public void OnTempClassIdChange(string id) => Show(id);

    private void Show(string browsedId)
    {
        if (Class is null) return;
        var locked = !Class.Unlocked;
        DeactiveBg?.SetActive(locked);
        LockGO?.SetActive(locked);
        Figure?.Fade(locked ? 0f : 1f);
        HighlightFrame?.SetActive(browsedId == Class.Id);
    }

    public void OnClick()
    {
        if (Class is not null && TempClassId is not null) TempClassId.Value = Class.Id;
    }
}
