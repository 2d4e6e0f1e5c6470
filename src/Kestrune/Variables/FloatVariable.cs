/*
 * Shares one float between its users, zero unless initialised otherwise.
 */
namespace Kestrune.Variables;

public class FloatVariable : BaseVariable<float>;
