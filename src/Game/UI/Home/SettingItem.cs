using Grimhaven.Engine.Core;
using Kestrune.Core;
using Kestrune.Variables;

namespace Duskward.UI;

/// <summary>One on/off setting of the settings popup, bound to a savable shared flag.</summary>
public sealed class SettingItem : BaseMono
{
    public BooleanVariable? Value { get; set; }

    /// <summary>Shown while the setting is on.</summary>
    public SceneObject? On { get; set; }

    /// <summary>Shown while it is off.</summary>
    public SceneObject? Off { get; set; }

    public override void DoEnable()
    {
        base.DoEnable();
        UpdateVisual();
    }

    public void UpdateVisual()
    {
        var on = Value is { Value: true };
        On?.SetActive(on);
        Off?.SetActive(!on);
    }

    public void Toggle()
    {
        if (Value is null) return;
        Value.Value = !Value.Value;
        UpdateVisual();
    }
}
