namespace Duskward.Content;

/// <summary>
/// Marks a field that content files set. The JSON key is the field's name. A field is required
/// unless <see cref="Optional"/>; numbers (and each number of a numeric list) must lie within
/// <see cref="Min"/> and <see cref="Max"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ContentFieldAttribute : Attribute
{
    public bool Optional { get; init; }

    public double Min { get; init; } = double.NegativeInfinity;

    public double Max { get; init; } = double.PositiveInfinity;
}
