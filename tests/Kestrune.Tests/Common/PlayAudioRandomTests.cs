/*
 * Checks when PlayAudioRandom plays, which clips it picks and what it does without clips. The
 * host's audio counts one-shots, and a recording output is plugged in where the test must know
 * which clip was played. Errors are read from a LogCapture that is disposed after each test.
 */
using Grimhaven.Engine.Audio;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Kestrune.Common;

namespace Grimhaven.Kestrune.Tests.Common;

public sealed class PlayAudioRandomTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly LogCapture _log = new();
    private readonly AudioClip[] _clips = [new() { Id = "a" }, new() { Id = "b" }, new() { Id = "c" }];

    public void Dispose() => _log.Dispose();

    [Theory]
    [InlineData(false, false, 3, 3)]
    [InlineData(true, false, 3, 1)]
    [InlineData(true, true, 3, 1)]
    [InlineData(false, true, 2, 3)]
    public void Plays_on_each_call_and_at_initialise_when_asked_but_once_in_its_life_with_play_one_time(
        bool playOneTime, bool playOnEnable, int calls, int expectedPlays)
    {
        var player = _host.CreateObject("Player").AddComponent(new PlayAudioRandom
        {
            AudioClips = _clips,
            PlayOneTime = playOneTime,
            PlayOnEnable = playOnEnable,
        });

        // With PlayOnEnable, Initialize plays once itself, so two further calls make 3 plays. With
        // PlayOneTime as well, that first play uses up the only one and the three later calls stay
        // silent.
        player.Initialize();
        for (var i = 0; i < calls; i++) player.PlayOneShot();

        Assert.Equal(expectedPlays, _host.Audio.OneShotCount);
        Assert.True(player.Played);
    }

    [Fact]
    public void Every_clip_comes_up_in_the_draw()
    {
        var output = new RecordingOutput();
        _host.Audio.Output = output;
        // The fixed seed makes the draw repeatable. Sixty draws from three clips are then reduced
        // to the distinct ids, so neither order nor frequency matters.
        var player = _host.CreateObject("Player").AddComponent(new PlayAudioRandom { AudioClips = _clips, Random = new GameRandom(3) });

        for (var i = 0; i < 60; i++) player.PlayOneShot();

        Assert.Equal(["a", "b", "c"], output.Played.Select(c => c.Id).Distinct().Order());
    }

    [Fact]
    public void Without_clips_nothing_plays_and_it_says_so()
    {
        var player = _host.CreateObject("Player").AddComponent(new PlayAudioRandom { PlayOneTime = true });

        player.PlayOneShot();

        Assert.Equal(0, _host.Audio.OneShotCount);
        // A call that found nothing to play must not count as the one play that PlayOneTime
        // allows.
        Assert.False(player.Played);
        Assert.Contains(_log.Errors, e => e.Contains("no clips"));
    }

    /// <summary>
    /// Keeps the clips of one-shots in playing order and ignores music.
    /// </summary>
    private sealed class RecordingOutput : IAudioOutput
    {
        public List<AudioClip> Played { get; } = [];

        public void PlayOneShot(AudioClip clip, float volume, float pitch) => Played.Add(clip);

        public void PlayMusic(AudioClip clip, bool looping, float volume) { }

        public void StopMusic() { }

        public void SetMusicVolume(float volume) { }
    }
}
