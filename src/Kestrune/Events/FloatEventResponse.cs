/*
 * Closes the generic response over float, as FloatEventListener's third type argument.
 */
namespace Kestrune.Events;

public class FloatEventResponse : BaseEventResponse<float>;
