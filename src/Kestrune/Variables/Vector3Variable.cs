/*
 * Shares one Vector3 between its users, zero unless initialised otherwise.
 */
using System.Numerics;

namespace Kestrune.Variables;

public class Vector3Variable : BaseVariable<Vector3>;
