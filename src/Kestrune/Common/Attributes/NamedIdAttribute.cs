namespace Kestrune.Attributes;

/// <summary>Marks a text field as an identifier that editor tooling derives from the asset's name. No effect in the game.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NamedIdAttribute : Attribute;
