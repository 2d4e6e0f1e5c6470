/*
 * Lets a field take its vector from a constant or variable.
 */
using System.Numerics;

namespace Kestrune.Variables;

public class Vector3Reference : BaseReference<Vector3, Vector3Variable>;
