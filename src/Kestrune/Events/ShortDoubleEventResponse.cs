/*
 * Closes the generic response over ShortDouble, as ShortDoubleEventListener's third type argument.
 */
using Kestrune.DataType;

namespace Kestrune.Events;

public class ShortDoubleEventResponse : BaseEventResponse<ShortDouble>;
