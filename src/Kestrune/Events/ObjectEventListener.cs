/*
 * Pairs ObjectEvent with ObjectEventResponse; the payload stays typed as plain object.
 */
namespace Kestrune.Events;

public class ObjectEventListener : BaseEventListener<object, ObjectEvent, ObjectEventResponse>;
