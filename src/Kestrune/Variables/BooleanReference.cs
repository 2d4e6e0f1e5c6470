/*
 * Lets a field take its bool from a constant or variable.
 */
namespace Kestrune.Variables;

public class BooleanReference : BaseReference<bool, BooleanVariable>;
