using Kestrune.Variables;

/// <summary>A shared variable holding a hero class.</summary>
public class ClassVariable : BaseVariable<Class>;
