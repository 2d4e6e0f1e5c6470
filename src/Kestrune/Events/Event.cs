namespace Kestrune.Events;

/// <summary>The payload-less channel.</summary>
public class Event : BaseEvent;
