/*
 * Closes the generic response over string, as StringEventListener's third type argument.
 */
namespace Kestrune.Events;

public class StringEventResponse : BaseEventResponse<string>;
