using Duskward.Scenes;
using Kestrune.DebugUtils;
using Kestrune.Events;

namespace Kestrune.Ads;

public sealed partial class Ads
{
    public const string GameSceneName = GameScenes.Game;

    private AdsShowRewardedData? _adsShowRewardedData;

    /// <summary>Whether a rewarded ad is loaded. Buttons poll it every frame, so it writes no log.</summary>
    public bool IsRewardedAvailable() => Mediation.IsRewardedAvailable;

    /// <summary>
    /// The rewarded request: with an ad loaded, <c>OnAvailable</c>, then the ad; <c>OnCompleted</c> follows
    /// when the reward is earned and <c>OnClosed</c> when the ad closes. Without one, or when the ad fails
    /// to show, <c>OnNotAvailable</c>.
    /// </summary>
    public void ShowRewarded(AdsShowRewardedData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        _adsShowRewardedData = data;
        if (!IsRewardedAvailable())
        {
            data.OnNotAvailable?.Invoke();
            return;
        }
        data.OnAvailable?.Invoke();
        Kestrix.Log("ShowRewarded");
        RewardedShowedEvent?.Raise();
        BeginFullScreen();
        Mediation.ShowRewarded();
    }

    private void OnRewardedUserEarnedReward()
    {
        Kestrix.Log("OnRewardedUserEarnedReward");
        _adsShowRewardedData?.OnCompleted?.Invoke();
        if (Host.Scenes.ActiveScene.Name != GameSceneName || Chapters is null) return;
        var chapter = Chapters.CurrentChapter;
        object tag = chapter.IsChapterRank ? "RANK" : chapter.Index + 1;
        RewardedComplete?.Raise(new Dictionary<string, object> { ["chapter"] = tag });
    }
}
