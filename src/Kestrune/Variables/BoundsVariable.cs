/*
 * Shares one bounds value, which starts as the struct's default.
 */
using Grimhaven.Engine.Mathematics;

namespace Kestrune.Variables;

public class BoundsVariable : BaseVariable<Bounds>;
