/*
 * Reacts to an AudioClip payload, as PlayAudioEventListener's third type argument.
 */
using Grimhaven.Engine.Audio;

namespace Kestrune.Events;

public class PlayAudioEventResponse : BaseEventResponse<AudioClip>;
