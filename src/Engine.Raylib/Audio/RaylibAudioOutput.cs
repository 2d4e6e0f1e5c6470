using System.Runtime.InteropServices;
using Grimhaven.Engine.Audio;
using Grimhaven.Engine.Hosting;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Grimhaven.Engine.Raylib.Audio;

/// <summary>
/// Plays the host's audio through the sound device. Each clip is loaded once on first use, with a few
/// voices so that overlapping plays of one clip do not cut each other off; the music streams from an
/// in-memory WAV. When no device can be opened (a virtual display, a server) <see cref="TryOpen"/> returns
/// null and the game stays silent.
/// </summary>
public sealed unsafe class RaylibAudioOutput : IAudioOutput, IDisposable
{
    private const int VoicesPerClip = 4;

    private readonly EngineHost _host;
    private readonly Dictionary<AudioClip, Voices> _sounds = [];
    private Music _music;
    private byte* _musicData;
    private bool _musicLoaded;
    private bool _disposed;

    private RaylibAudioOutput(EngineHost host)
    {
        _host = host;
        host.AddStage(FrameStage.Input, SystemOrder.AudioStream, Update);
    }

    /// <summary>Opens the sound device and makes it the host's audio output; null (logged) when there is none.</summary>
    public static RaylibAudioOutput? TryOpen(EngineHost host)
    {
        try
        {
            InitAudioDevice();
            if (!IsAudioDeviceReady())
            {
                host.Log.Info("No sound device; the game runs silent.");
                return null;
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            host.Log.Error($"Sound could not start ({e.Message}); the game runs silent.");
            return null;
        }
        var output = new RaylibAudioOutput(host);
        host.Audio.Output = output;
        return output;
    }

    public void PlayOneShot(AudioClip clip, float volume, float pitch)
    {
        if (_disposed || clip.Samples is null) return;
        if (!_sounds.TryGetValue(clip, out var voices))
        {
            voices = Load(clip);
            _sounds[clip] = voices;
        }
        var sound = voices.Next();
        SetSoundVolume(sound, volume);
        SetSoundPitch(sound, pitch);
        PlaySound(sound);
    }

    public void PlayMusic(AudioClip clip, bool looping, float volume)
    {
        StopMusic();
        if (_disposed || clip.Samples is null) return;
        var wav = WavEncoder.Encode(clip.Samples, clip.SampleRate);
        // raylib reads the stream from this memory while it plays, so it must stay put until unloaded.
        _musicData = (byte*)NativeMemory.Alloc((nuint)wav.Length);
        wav.CopyTo(new Span<byte>(_musicData, wav.Length));
        fixed (byte* type = ".wav\0"u8) _music = LoadMusicStreamFromMemory((sbyte*)type, _musicData, wav.Length);
        _music.Looping = looping;
        _musicLoaded = true;
        Raylib_cs.Raylib.SetMusicVolume(_music, volume);
        PlayMusicStream(_music);
    }

    public void StopMusic()
    {
        if (!_musicLoaded) return;
        StopMusicStream(_music);
        UnloadMusicStream(_music);
        NativeMemory.Free(_musicData);
        _musicData = null;
        _musicLoaded = false;
    }

    public void SetMusicVolume(float volume)
    {
        if (_musicLoaded) Raylib_cs.Raylib.SetMusicVolume(_music, volume);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _host.RemoveStage(FrameStage.Input, Update);
        if (ReferenceEquals(_host.Audio.Output, this)) _host.Audio.Output = null;
        StopMusic();
        foreach (var voices in _sounds.Values) voices.Unload();
        _sounds.Clear();
        CloseAudioDevice();
    }

    private void Update()
    {
        if (_musicLoaded) UpdateMusicStream(_music);
    }

    private static Voices Load(AudioClip clip)
    {
        var samples = clip.Samples!;
        var pcm = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++) pcm[i] = WavEncoder.ToPcm(samples[i]);
        Sound sound;
        fixed (short* data = pcm)
        {
            var wave = new Wave { SampleCount = (uint)pcm.Length, SampleRate = (uint)clip.SampleRate, SampleSize = 16, Channels = 1, Data = data };
            sound = LoadSoundFromWave(wave);
        }
        var voices = new Sound[VoicesPerClip];
        voices[0] = sound;
        for (var i = 1; i < voices.Length; i++) voices[i] = LoadSoundAlias(sound);
        return new Voices(voices);
    }

    /// <summary>A clip's sound and its aliases, handed out in turn.</summary>
    private sealed class Voices(Sound[] sounds)
    {
        private int _next;

        public Sound Next()
        {
            var sound = sounds[_next];
            _next = (_next + 1) % sounds.Length;
            return sound;
        }

        public void Unload()
        {
            for (var i = sounds.Length - 1; i >= 1; i--) UnloadSoundAlias(sounds[i]);
            UnloadSound(sounds[0]);
        }
    }
}
