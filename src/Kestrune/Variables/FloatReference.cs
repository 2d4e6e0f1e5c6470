/*
 * Lets a field take its float from a constant or variable.
 */
namespace Kestrune.Variables;

public class FloatReference : BaseReference<float, FloatVariable>;
