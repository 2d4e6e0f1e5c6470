/*
 * Checks what AudioSystem sends to its output device and with which volumes. Each test takes a
 * HeadlessHost, sets volumes, attaches a RecordingOutput and compares the text entries it
 * collected with an exact list, so an extra or missing device call fails the test.
 */
using Grimhaven.Engine.Audio;
using Grimhaven.Engine.Hosting;

namespace Grimhaven.Engine.Tests.Audio;

public class AudioSystemTests
{
    private static readonly AudioClip Click = AudioClip.FromSamples("click", [0f, 0.5f, 0f], 100);
    private static readonly AudioClip Tune = AudioClip.FromSamples("tune", [0f, 0.1f], 100);

    [Fact]
    public void One_shots_reach_the_output_at_the_sound_and_master_volume()
    {
        var host = new HeadlessHost();
        host.Audio.SoundVolume = 0.5f;
        host.Audio.MasterVolume = 0.8f;
        var output = new RecordingOutput();
        host.Audio.Output = output;

        host.Audio.PlayOneShot(Click, volume: 0.5f);

        // The volumes multiply: 0.5 for the call, 0.5 for sounds and 0.8 for the master give 0.20.
        Assert.Equal(["shot click 0.20"], output.Calls);
    }

    [Fact]
    public void Silent_one_shots_are_counted_but_never_sent()
    {
        var host = new HeadlessHost();
        var output = new RecordingOutput();
        host.Audio.Output = output;
        host.Audio.SoundVolume = 0f;

        host.Audio.PlayOneShot(Click);

        Assert.Empty(output.Calls);
        Assert.Equal(1, host.Audio.OneShotCount);
    }

    [Fact]
    public void Music_starts_once_follows_the_volume_and_moves_to_a_device_that_comes_later()
    {
        var host = new HeadlessHost();
        host.Audio.MusicVolume = 0.5f;
        host.Audio.PlayMusic(Tune);
        host.Audio.PlayMusic(Tune);
        Assert.Same(Tune, host.Audio.Music);

        var output = new RecordingOutput();
        host.Audio.Output = output;
        host.Audio.PlayMusic(Tune);
        host.Audio.MusicVolume = 0.25f;
        host.Audio.StopMusic();

        // Three PlayMusic calls leave a single music entry. The first two happen with no device
        // attached, assigning Output starts the current tune at 0.50, and the third names the tune
        // already playing, so it sends nothing.
        Assert.Equal(["music tune 0.50", "volume 0.25", "stop"], output.Calls);
        Assert.Null(host.Audio.Music);
    }

    private sealed class RecordingOutput : IAudioOutput
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Two decimals hide float rounding in the products. Pitch is not recorded, so these tests
        /// don't cover it.
        /// </summary>
        public void PlayOneShot(AudioClip clip, float volume, float pitch) => Calls.Add($"shot {clip.Name} {volume:0.00}");

        public void PlayMusic(AudioClip clip, bool looping, float volume) => Calls.Add($"music {clip.Name} {volume:0.00}");

        public void StopMusic() => Calls.Add("stop");

        public void SetMusicVolume(float volume) => Calls.Add($"volume {volume:0.00}");
    }
}
