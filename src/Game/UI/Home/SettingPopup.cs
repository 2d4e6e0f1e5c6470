using Grimhaven.Engine.Core;
using Grimhaven.Engine.UI;
using Kestrune.RemoteConfig;
using Kestrune.UI.Popups;
using Kestrune.Utils;

namespace Duskward.UI;

/// <summary>The settings popup: the application's version, the music, sound and vibration toggles, and the store link when a newer version is published.</summary>
public sealed class SettingPopup : BasePopup
{
    public Label? VersionTxt { get; set; }

    public SceneObject? UpdateButton { get; set; }

    /// <summary>The popup's panel, resized to its content as the update link shows or hides.</summary>
    public RectTransform? Panel { get; set; }

    /// <summary>The panel's height in canvas units with the update link shown.</summary>
    public float HeightWithUpdate { get; set; }

    /// <summary>The panel's height in canvas units with the update link hidden.</summary>
    public float HeightWithoutUpdate { get; set; }

    /// <summary>The remote entry holding the newest published version.</summary>
    public Config? AndroidVersion { get; set; }

    public override void AfterInstantiate()
    {
        base.AfterInstantiate();
        if (VersionTxt is not null) VersionTxt.Text = "Version " + Host.Application.Version;
    }

    public override void BeforeShow(object? data = null)
    {
        base.BeforeShow(data);
        var newer = AppVersion.IsNewer(AndroidVersion?.Value.StringValue, Host.Application.Version);
        UpdateButton?.SetActive(newer);
        if (Panel is not null) Panel.SizeDelta = Panel.SizeDelta with { Y = newer ? HeightWithUpdate : HeightWithoutUpdate };
    }

    public void OnClickUpdateVersion() => StoreUtils.OpenStore(Host);
}
