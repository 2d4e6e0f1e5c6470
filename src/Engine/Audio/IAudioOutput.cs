namespace Grimhaven.Engine.Audio;

/// <summary>Where the audio model's requests go: a sound device, or nothing at all.</summary>
public interface IAudioOutput
{
    /// <summary>Starts <paramref name="clip"/> once, over whatever else plays; volume 0..1, pitch as a rate factor.</summary>
    void PlayOneShot(AudioClip clip, float volume, float pitch);

    /// <summary>Replaces the music with <paramref name="clip"/> from its start.</summary>
    void PlayMusic(AudioClip clip, bool looping, float volume);

    void StopMusic();

    void SetMusicVolume(float volume);
}
