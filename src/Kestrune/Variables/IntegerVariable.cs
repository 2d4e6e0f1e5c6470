/*
 * Shares one int between its users, zero unless initialised otherwise.
 */
namespace Kestrune.Variables;

public class IntegerVariable : BaseVariable<int>;
