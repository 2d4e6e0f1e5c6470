/*
 * Exposes one value to read or write, wherever it is held.
 */
namespace Kestrune.Variables;

public interface IReference<T, V> : IReference
    where V : BaseVariable<T>
{
    T Value { get; set; }
}
