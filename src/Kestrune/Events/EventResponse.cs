/*
 * Gives EventListener a concrete response type; the reaction takes no payload.
 */
namespace Kestrune.Events;

public class EventResponse : BaseEventResponse;
