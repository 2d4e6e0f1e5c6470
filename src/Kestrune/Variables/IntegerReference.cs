/*
 * Lets a field take its int from a constant or variable.
 */
namespace Kestrune.Variables;

public class IntegerReference : BaseReference<int, IntegerVariable>;
