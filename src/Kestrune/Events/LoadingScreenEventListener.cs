/*
 * Ties LoadingScreenEvent to its response, with LoadingScreenData as the common payload.
 */
namespace Kestrune.Events;

public class LoadingScreenEventListener : BaseEventListener<LoadingScreenData, LoadingScreenEvent, LoadingScreenEventResponse>;
