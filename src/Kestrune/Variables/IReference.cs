namespace Kestrune.Variables;

/// <summary>Marks a field value that holds either a constant or a variable.</summary>
public interface IReference;
