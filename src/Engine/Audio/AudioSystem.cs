namespace Grimhaven.Engine.Audio;

/// <summary>
/// The host's sound: one-shot effects and one music track, with volumes. Requests go to <see cref="Output"/>;
/// without one (headless, or no sound device) the requests are still counted and the music state kept, and
/// nothing is heard.
/// </summary>
public sealed class AudioSystem
{
    private float _masterVolume = 1f;
    private float _soundVolume = 1f;
    private float _musicVolume = 0.6f;
    private IAudioOutput? _output;

    internal AudioSystem() { }

    /// <summary>The device that plays; setting one starts the current music on it.</summary>
    public IAudioOutput? Output
    {
        get => _output;
        set
        {
            _output?.StopMusic();
            _output = value;
            if (value is not null && Music is not null) value.PlayMusic(Music, MusicLoops, EffectiveMusicVolume);
        }
    }

    /// <summary>Scales every sound, 0..1.</summary>
    public float MasterVolume
    {
        get => _masterVolume;
        set
        {
            _masterVolume = Math.Clamp(value, 0f, 1f);
            _output?.SetMusicVolume(EffectiveMusicVolume);
        }
    }

    /// <summary>Volume of one-shot effects, 0..1.</summary>
    public float SoundVolume
    {
        get => _soundVolume;
        set => _soundVolume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Volume of the music, 0..1.</summary>
    public float MusicVolume
    {
        get => _musicVolume;
        set
        {
            _musicVolume = Math.Clamp(value, 0f, 1f);
            _output?.SetMusicVolume(EffectiveMusicVolume);
        }
    }

    /// <summary>The music playing (or that would play with a device), or null.</summary>
    public AudioClip? Music { get; private set; }

    public bool MusicLoops { get; private set; }

    /// <summary>One-shots asked for since the host started, heard or not.</summary>
    public int OneShotCount { get; private set; }

    private float EffectiveMusicVolume => _masterVolume * _musicVolume;

    /// <summary>Plays <paramref name="clip"/> once at <paramref name="volume"/> (times the sound and master volumes).</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1f, float pitch = 1f)
    {
        if (clip is null) return;
        OneShotCount++;
        var v = Math.Clamp(volume, 0f, 1f) * _soundVolume * _masterVolume;
        if (v > 0f) _output?.PlayOneShot(clip, v, pitch > 0f ? pitch : 1f);
    }

    /// <summary>Plays <paramref name="clip"/> as the music from its start, unless it is the music already.</summary>
    public void PlayMusic(AudioClip clip, bool loop = true)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (Music == clip && MusicLoops == loop) return;
        Music = clip;
        MusicLoops = loop;
        _output?.PlayMusic(clip, loop, EffectiveMusicVolume);
    }

    public void StopMusic()
    {
        if (Music is null) return;
        Music = null;
        _output?.StopMusic();
    }
}
