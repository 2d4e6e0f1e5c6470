namespace Kestrune.Events;

/// <summary>Marks the wired reaction a listener forwards its channel's raises to.</summary>
public interface IEventResponse;
