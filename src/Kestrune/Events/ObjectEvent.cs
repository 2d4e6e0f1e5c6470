namespace Kestrune.Events;

/// <summary>A channel of engine objects (scene objects, components, assets).</summary>
public class ObjectEvent : BaseEvent<object>;
