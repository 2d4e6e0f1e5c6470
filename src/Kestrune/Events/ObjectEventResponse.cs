/*
 * Reacts to a payload typed object, so specific members need a cast.
 */
namespace Kestrune.Events;

public class ObjectEventResponse : BaseEventResponse<object>;
