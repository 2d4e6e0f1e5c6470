using Kestrune.Events;

namespace Kestrune.Variables;

public class StringVariableListener : BaseVariableListener<string, StringVariable, StringEventResponse>;
