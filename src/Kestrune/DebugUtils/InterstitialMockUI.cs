using Kestrune.Common;
using Kestrune.Core;
using Kestrune.Events;

namespace Kestrune.DebugUtils;

/// <summary>The stand-in full-screen ad: closing it tells the mock ad service, as a real ad's close would.</summary>
public sealed class InterstitialMockUI : BaseMono
{
    public RandomImage? Image { get; set; }

    public Event? AdsCloseInterstitialMockEvent { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        Image?.SceneObject.SetActive(false);
    }

    public void OnShow() => Image?.SceneObject.SetActive(true);

    public void OnClose()
    {
        Image?.SceneObject.SetActive(false);
        AdsCloseInterstitialMockEvent?.Raise();
    }
}
