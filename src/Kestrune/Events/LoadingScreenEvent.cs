/*
 * Carries a scene change request as one object with init-only settings.
 */
namespace Kestrune.Events;

public class LoadingScreenEvent : BaseEvent<LoadingScreenData>;
