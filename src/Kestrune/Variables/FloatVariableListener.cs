/*
 * Passes a float variable's raised values on to a float response.
 */
using Kestrune.Events;

namespace Kestrune.Variables;

public class FloatVariableListener : BaseVariableListener<float, FloatVariable, FloatEventResponse>;
