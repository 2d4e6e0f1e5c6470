using System.Text;

namespace Kestrune.Utils;

public static class DictionaryExtension
{
    /// <summary>A shallow copy with the same comparer; null for null.</summary>
    public static Dictionary<TKey, TValue>? Clone<TKey, TValue>(this Dictionary<TKey, TValue>? dict) where TKey : notnull =>
        dict is null ? null : new Dictionary<TKey, TValue>(dict, dict.Comparer);

    /// <summary>"[key, value], [key, value]" in the dictionary's order; empty for null.</summary>
    public static string ToText<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue>? dict)
    {
        if (dict is null) return "";
        var text = new StringBuilder();
        foreach (var (key, value) in dict)
        {
            if (text.Length > 0) text.Append(", ");
            text.Append('[').Append(key).Append(", ").Append(value).Append(']');
        }
        return text.ToString();
    }
}
