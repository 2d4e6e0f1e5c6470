/*
 * Fixes a channel's payload to int; its behaviour comes from BaseEvent.
 */
namespace Kestrune.Events;

public class IntegerEvent : BaseEvent<int>;
