namespace Kestrune.Collections;

/// <summary>A collection of engine objects (scene objects, components, assets).</summary>
public class ObjectCollection : BaseCollection<object>;
