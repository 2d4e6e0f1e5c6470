/*
 * Pairs ShortDoubleEvent with ShortDoubleEventResponse, so channel and reaction agree on
 * ShortDouble.
 */
using Kestrune.DataType;

namespace Kestrune.Events;

public class ShortDoubleEventListener : BaseEventListener<ShortDouble, ShortDoubleEvent, ShortDoubleEventResponse>;
