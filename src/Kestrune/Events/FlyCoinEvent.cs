/*
 * Sends a coin flight's start point and completion callback as one payload.
 */
namespace Kestrune.Events;

public class FlyCoinEvent : BaseEvent<FlyCoinData>;
