/*
 * Lets a field take its ShortDouble from a constant or variable.
 */
using Kestrune.DataType;

namespace Kestrune.Variables;

public class ShortDoubleReference : BaseReference<ShortDouble, ShortDoubleVariable>;
