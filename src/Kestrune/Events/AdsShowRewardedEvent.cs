/*
 * Carries one rewarded-ad request, callbacks included, to its listeners on each raise.
 */
namespace Kestrune.Events;

public class AdsShowRewardedEvent : BaseEvent<AdsShowRewardedData>;
