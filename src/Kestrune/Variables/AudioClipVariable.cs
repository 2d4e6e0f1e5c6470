/*
 * Shares one audio clip, null by default, and raises its channel.
 */
using Grimhaven.Engine.Audio;

namespace Kestrune.Variables;

public class AudioClipVariable : BaseVariable<AudioClip?>;
