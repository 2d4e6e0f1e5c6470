/*
 * Pairs StringEvent with StringEventResponse, so channel and reaction agree on string.
 */
namespace Kestrune.Events;

public class StringEventListener : BaseEventListener<string, StringEvent, StringEventResponse>;
