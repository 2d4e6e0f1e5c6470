/*
 * Gives a field an audio clip, held directly or through a variable.
 */
using Grimhaven.Engine.Audio;

namespace Kestrune.Variables;

public class AudioClipReference : BaseReference<AudioClip?, AudioClipVariable>;
