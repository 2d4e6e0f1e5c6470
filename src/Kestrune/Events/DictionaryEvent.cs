namespace Kestrune.Events;

/// <summary>The analytics channel: one event's parameters by name (integers, doubles, texts, enumeration values).</summary>
public class DictionaryEvent : BaseEvent<Dictionary<string, object>>;
