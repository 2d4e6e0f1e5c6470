/*
 * Lets several Event channels share one EventResponse, which runs once per raise.
 */
namespace Kestrune.Events;

public class CombinedEventListener : BaseCombinedEventListener<Event, EventResponse>;
