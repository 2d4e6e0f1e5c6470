/*
 * Passes a ShortDouble variable's raised values on to a matching response.
 */
using Kestrune.DataType;
using Kestrune.Events;

namespace Kestrune.Variables;

public class ShortDoubleVariableListener : BaseVariableListener<ShortDouble, ShortDoubleVariable, ShortDoubleEventResponse>;
