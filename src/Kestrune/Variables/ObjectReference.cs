/*
 * Gives a field an untyped, nullable object, held directly or through a variable.
 */
namespace Kestrune.Variables;

public class ObjectReference : BaseReference<object?, ObjectVariable>;
