/*
 * Listens to PlayAudioEvent, whose throttle drops quick repeats before listeners are called.
 */
using Grimhaven.Engine.Audio;

namespace Kestrune.Events;

public class PlayAudioEventListener : BaseEventListener<AudioClip, PlayAudioEvent, PlayAudioEventResponse>;
