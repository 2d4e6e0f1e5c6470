/*
 * Passes an int variable's raised values on to an int response.
 */
using Kestrune.Events;

namespace Kestrune.Variables;

public class IntegerVariableListener : BaseVariableListener<int, IntegerVariable, IntegerEventResponse>;
