/*
 * Pairs FloatEvent with FloatEventResponse, so channel and reaction agree on float.
 */
namespace Kestrune.Events;

public class FloatEventListener : BaseEventListener<float, FloatEvent, FloatEventResponse>;
