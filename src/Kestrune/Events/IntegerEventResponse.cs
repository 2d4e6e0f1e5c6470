/*
 * Closes the generic response over int, as IntegerEventListener's third type argument.
 */
namespace Kestrune.Events;

public class IntegerEventResponse : BaseEventResponse<int>;
