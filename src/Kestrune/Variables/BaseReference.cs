namespace Kestrune.Variables;

/// <summary>Base of the field values that hold either a constant or a variable.</summary>
public abstract class BaseReference : IReference;
