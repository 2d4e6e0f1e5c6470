/*
 * Refers to shared touch data through InputHandlerDataVariable; the value is nullable, so check
 * it.
 */
using Kestrune.Variables;

namespace Kestrune.Inputs;

public class InputHandlerDataReference : BaseReference<InputHandlerData?, InputHandlerDataVariable>;
