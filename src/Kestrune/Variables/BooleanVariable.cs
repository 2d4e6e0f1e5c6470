/*
 * Shares one bool between its users, false unless initialised otherwise.
 */
namespace Kestrune.Variables;

public class BooleanVariable : BaseVariable<bool>;
