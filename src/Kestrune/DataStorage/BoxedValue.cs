using System.Runtime.CompilerServices;

namespace Kestrune.DataStorage;

/// <summary>
/// Writes a new value into the box that already holds a value of the same type, so that a saved number changed every
/// frame (gold as pickups arrive) does not box each new value.
/// </summary>
internal static class BoxedValue
{
    /// <summary>True when <paramref name="box"/> holds exactly a <typeparamref name="T"/> (a value type) and now holds <paramref name="value"/>.</summary>
    public static bool TryOverwrite<T>(object? box, T value)
    {
        if (!typeof(T).IsValueType || box is null || box.GetType() != typeof(T)) return false;
        // A boxed value's fields sit where those of a class holding just that value do.
        Unsafe.As<Holder<T>>(box).Value = value;
        return true;
    }

    private sealed class Holder<T>
    {
        public T Value = default!;
    }
}
