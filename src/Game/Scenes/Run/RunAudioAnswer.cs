using Grimhaven.Engine.Audio;
using Kestrune.Events;

namespace Duskward.Scenes;

/// <summary>Plays every clip raised on the run's sound channel once.</summary>
internal sealed class RunAudioAnswer(AudioSystem audio) : IEventListener<AudioClip>
{
    public void OnEventRaised(AudioClip value) => audio.PlayOneShot(value);
}
