/*
 * Closes the payload-free listener base over the Event channel and EventResponse.
 */
namespace Kestrune.Events;

public class EventListener : BaseEventListener<Event, EventResponse>;
