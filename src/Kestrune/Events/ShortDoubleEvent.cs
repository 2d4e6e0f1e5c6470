/*
 * Fixes a channel's payload to ShortDouble; its behaviour comes from BaseEvent.
 */
using Kestrune.DataType;

namespace Kestrune.Events;

public class ShortDoubleEvent : BaseEvent<ShortDouble>;
