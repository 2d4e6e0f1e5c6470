/*
 * Ties FlyCoinEvent to its response, with FlyCoinData as the common payload.
 */
namespace Kestrune.Events;

public class FlyCoinEventListener : BaseEventListener<FlyCoinData, FlyCoinEvent, FlyCoinEventResponse>;
