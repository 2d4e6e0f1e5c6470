/*
 * Ties one JSON key to a delegate that stores its value, so a caller of Set need not know whether
 * the value lands in a reflected field or goes through a setter given to ContentType.Bind.
 */
using System.Reflection;

namespace Duskward.Content;

/// <summary>How one JSON key of a content type is read and stored.</summary>
public sealed class FieldBinding
{
    private readonly Action<object, object?> _set;

    public FieldBinding(string name, Type valueType, Action<object, object?> set, bool optional = false,
        double min = double.NegativeInfinity, double max = double.PositiveInfinity)
    {
        Name = name;
        ValueType = valueType;
        _set = set;
        Optional = optional;
        Min = min;
        Max = max;
    }

    public string Name { get; }

    public Type ValueType { get; }

    public bool Optional { get; }

    /// <summary>
    /// Set does not check Min and Max; the bounds are only carried here for whoever reads the
    /// value.
    /// </summary>
    public double Min { get; }

    public double Max { get; }

    public void Set(object target, object? value) => _set(target, value);

    internal static FieldBinding From(FieldInfo field, ContentFieldAttribute attribute) =>
        new(field.Name, field.FieldType, field.SetValue, attribute.Optional, attribute.Min, attribute.Max);
}
