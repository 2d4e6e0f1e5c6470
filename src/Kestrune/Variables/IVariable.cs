/*
 * Exposes a variable's value without its saving, raising or initial value.
 */
namespace Kestrune.Variables;

public interface IVariable<T>
{
    T Value { get; set; }
}
