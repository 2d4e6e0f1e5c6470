using Kestrune.Common;
using Kestrune.Core;
using Kestrune.Events;

namespace Kestrune.DebugUtils;

/// <summary>The stand-in rewarded ad: completing it rewards and then closes; cancelling only closes.</summary>
public sealed class RewardMockUI : BaseMono
{
    public RandomImage? Image { get; set; }

    public Event? AdsCompleteRewardMockEvent { get; set; }

    public Event? AdsCloseRewardMockEvent { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        Image?.SceneObject.SetActive(false);
    }

    public void OnShow() => Image?.SceneObject.SetActive(true);

    /// <summary>Hides the ad, raises the completion channel, then the close channel.</summary>
    public void OnComplete()
    {
        Image?.SceneObject.SetActive(false);
        AdsCompleteRewardMockEvent?.Raise();
        AdsCloseRewardMockEvent?.Raise();
    }

    /// <summary>Hides the ad and raises only the close channel.</summary>
    public void OnCancel()
    {
        Image?.SceneObject.SetActive(false);
        AdsCloseRewardMockEvent?.Raise();
    }
}
