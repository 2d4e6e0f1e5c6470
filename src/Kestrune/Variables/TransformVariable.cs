/*
 * Shares one transform, null until an initial value or set supplies it.
 */
using Grimhaven.Engine.Core;

namespace Kestrune.Variables;

public class TransformVariable : BaseVariable<Transform?>;
