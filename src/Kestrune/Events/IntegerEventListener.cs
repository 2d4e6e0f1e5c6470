/*
 * Pairs IntegerEvent with IntegerEventResponse, so channel and reaction agree on int.
 */
namespace Kestrune.Events;

public class IntegerEventListener : BaseEventListener<int, IntegerEvent, IntegerEventResponse>;
