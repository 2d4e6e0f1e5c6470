/*
 * Reacts to a LoadingScreenData payload, whose LaunchCondition is null when unconditional.
 */
namespace Kestrune.Events;

public class LoadingScreenEventResponse : BaseEventResponse<LoadingScreenData>;
