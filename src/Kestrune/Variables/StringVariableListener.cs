/*
 * Passes a string variable's raised values on to a string response.
 */
using Kestrune.Events;
using Kestrune.Variables;

public class StringVariableListener : BaseVariableListener<string, StringVariable, StringEventResponse>;
