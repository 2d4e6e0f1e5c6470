using Kestrune.Core;

namespace Duskward.UI;

/// <summary>Makes the browsed class current; shown only for an unlocked class that is not current yet.</summary>
public sealed class SelectClassButton : BaseMono
{
    public Classes? Classes { get; set; }

    public Class? Class { get; private set; }

    public void OnTempClassIdChange(string id)
    {
        if (Classes?.GetClass(id) is not { } shown) return;
        Class = shown;
        Refresh();
    }

    /// <summary>After an unlock the same class is shown again and may now be made current.</summary>
    public void Refresh()
    {
        if (Class is null || Classes is null) return;
        SceneObject.SetActive(Class.Unlocked && Classes.CurrentClass != Class);
    }

    public void OnClick()
    {
        if (Class is null || Classes is null || !Class.Unlocked) return;
        Classes.CurrentClass = Class;
        SceneObject.SetActive(false);
    }
}
