using Kestrune.Common;
using Kestrune.Core;

namespace Kestrune.DebugUtils;

/// <summary>The stand-in banner ad: an image shown and hidden by the mock ad service.</summary>
public sealed class BannerMockUI : BaseMono
{
    /// <summary>The picture whose object is shown and hidden.</summary>
    public RandomImage? Image { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        OnHide();
    }

    public void OnShow() => Image?.SceneObject.SetActive(true);

    public void OnHide() => Image?.SceneObject.SetActive(false);
}
