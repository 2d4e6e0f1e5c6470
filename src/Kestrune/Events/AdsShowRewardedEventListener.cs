/*
 * While enabled, hands each request raised on its AdsShowRewardedEvent to its response.
 */
namespace Kestrune.Events;

public class AdsShowRewardedEventListener : BaseEventListener<AdsShowRewardedData, AdsShowRewardedEvent, AdsShowRewardedEventResponse>;
