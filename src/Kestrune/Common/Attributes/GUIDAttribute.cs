namespace Kestrune.Attributes;

/// <summary>Marks a text field as an identifier made by editor tooling, beginning with <see cref="Prefix"/>. No effect in the game.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class GUIDAttribute : Attribute
{
    public GUIDAttribute() : this("")
    {
    }

    public GUIDAttribute(string prefix) => Prefix = prefix;

    public string Prefix { get; }
}
