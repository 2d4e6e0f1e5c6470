using System.Reflection;

namespace Kestrune.Utils;

public static class ReflectionUtils
{
    /// <summary>The field <paramref name="fieldName"/> of <paramref name="type"/> or of its nearest base type that declares it, or null.</summary>
    public static FieldInfo? GetFieldRecursive(Type type, string fieldName, BindingFlags bindingFlags)
    {
        for (var t = type; t is not null; t = t.BaseType)
        {
            var field = t.GetField(fieldName, bindingFlags);
            if (field is not null) return field;
        }
        return null;
    }
}
