/*
 * Passes the one request object to its targets in turn.
 */
namespace Kestrune.Events;

public class AdsShowRewardedEventResponse : BaseEventResponse<AdsShowRewardedData>;
