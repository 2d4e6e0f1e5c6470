using Grimhaven.Engine.Audio;
using Kestrune.Events;

namespace Duskward;

public partial class CooldownSkill
{
    /// <summary>The run's sound channel.</summary>
    public PlayAudioEvent? PlayAudioEvent { get; set; }

    /// <summary>Played as each strike goes out.</summary>
    public AudioClip? StrikeAudio { get; set; }

    /// <summary>Plays <paramref name="clip"/> on the run's sound channel when both are there.</summary>
    protected void PlaySound(AudioClip? clip)
    {
        if (PlayAudioEvent is not null && clip is not null) PlayAudioEvent.Raise(clip);
    }
}
