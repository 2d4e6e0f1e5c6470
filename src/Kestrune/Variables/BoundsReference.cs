/*
 * Lets a field take its bounds from a constant or variable.
 */
using Grimhaven.Engine.Mathematics;

namespace Kestrune.Variables;

public class BoundsReference : BaseReference<Bounds, BoundsVariable>;
