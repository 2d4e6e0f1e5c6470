/*
 * Reacts to a FlyCoinData payload, whose OnCompleted callback may be null.
 */
namespace Kestrune.Events;

public class FlyCoinEventResponse : BaseEventResponse<FlyCoinData>;
