/*
 * Calls its targets with the raised bool, whichever value it has.
 */
namespace Kestrune.Events;

public class BooleanEventResponse : BaseEventResponse<bool>;
