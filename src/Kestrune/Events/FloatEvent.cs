/*
 * Fixes a channel's payload to float; its behaviour comes from BaseEvent.
 */
namespace Kestrune.Events;

public class FloatEvent : BaseEvent<float>;
