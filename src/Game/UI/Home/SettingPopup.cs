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
        UpdateButton?.SetActive(AppVersion.IsNewer(AndroidVersion?.Value.StringValue, Host.Application.Version));
    }

    public void OnClickUpdateVersion() => StoreUtils.OpenStore(Host);
}
