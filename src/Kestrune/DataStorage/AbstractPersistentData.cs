using System.Collections;

namespace Kestrune.DataStorage;

/// <summary>A dictionary of saved values with the store's reading conversion.</summary>
public abstract class AbstractPersistentData<K, V> : IEnumerable<KeyValuePair<K, V>>
    where K : notnull
{
    // The save file names this member after this class and field ("AbstractPersistentData`2+data").
    private readonly Dictionary<K, V> data = new();

    /// <summary>Whether the dictionary ever held an entry: the file then carries its (possibly empty) pair list.</summary>
    internal bool EverHeldEntry { get; private set; }

    internal int Count => data.Count;

    public bool TryGetValue(K key, out V value) => data.TryGetValue(key, out value!);

    /// <summary>Inserts or replaces, unless <see cref="Accepts"/> refuses the value.</summary>
    public void Set(K key, V value) => TrySet(key, value);

    /// <summary>Inserts or replaces; false (and nothing changes) when <see cref="Accepts"/> refuses the value.</summary>
    public bool TrySet(K key, V value)
    {
        if (!Accepts(key, value)) return false;
        SetUnchecked(key, value);
        return true;
    }

    public bool ContainsKey(K key) => data.ContainsKey(key);

    /// <summary>Removes the key; an absent key is ignored.</summary>
    public void Remove(K key) => data.Remove(key);

    public void Clear() => data.Clear();

    /// <summary>The stored value converted to <typeparamref name="T"/>, or <paramref name="defaultValue"/> when absent.</summary>
    /// <exception cref="InvalidCastException">The stored value does not convert (also <see cref="FormatException"/>, <see cref="OverflowException"/>).</exception>
    public T Get<T>(K key, T defaultValue) =>
        data.TryGetValue(key, out var stored) ? To(stored, defaultValue) : defaultValue;

    /// <summary>False with the type's default when absent; otherwise true and the converted value.</summary>
    public bool TryGet<T>(K key, out T value)
    {
        if (data.TryGetValue(key, out var stored))
        {
            value = To<T>(stored, default!);
            return true;
        }
        value = default!;
        return false;
    }

    /// <summary>The store's reading conversion; see <see cref="SaveValueConversion.To"/>.</summary>
    public static T To<T>(object? input, T defaultValue) => SaveValueConversion.To(input, defaultValue);

    public IEnumerator<KeyValuePair<K, V>> GetEnumerator() => data.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Whether <paramref name="value"/> may be stored; a refusal is logged by the override.</summary>
    protected virtual bool Accepts(K key, V value) => true;

    internal void SetUnchecked(K key, V value)
    {
        data[key] = value;
        EverHeldEntry = true;
    }

    internal void MarkEverHeldEntry() => EverHeldEntry = true;
}
