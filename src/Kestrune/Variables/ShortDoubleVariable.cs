/*
 * Shares one ShortDouble between its users, starting at the type's default.
 */
using Kestrune.DataType;

namespace Kestrune.Variables;

public class ShortDoubleVariable : BaseVariable<ShortDouble>;
