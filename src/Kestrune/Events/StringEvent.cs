/*
 * Fixes a channel's payload to a non-nullable string; behaviour comes from BaseEvent.
 */
namespace Kestrune.Events;

public class StringEvent : BaseEvent<string>;
