/*
 * Shares one object of any type, so readers must cast it.
 */
namespace Kestrune.Variables;

public class ObjectVariable : BaseVariable<object?>;
