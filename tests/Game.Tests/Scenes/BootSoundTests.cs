/*
 * Boots the game with a task standing for the sounds being made and checks what the home scene
 * then finds. The three tests pass a task that is still open, one that has failed and one that is
 * already done. BootWorld hands the task to the scenes, and StepUntilActive runs frames until home
 * takes over.
 */
using Grimhaven.Engine.Audio;
using Kestrune.Variables;

namespace Grimhaven.Game.Tests.Scenes;

/// <summary>The boot registers the game's clips before the first scene builds, and home plays the music as the setting allows.</summary>
[Collection(Grimhaven.Game.Tests.Support.MeasuredTests.Name)]
public sealed class BootSoundTests
{
    /// <summary>
    /// Gives a clip of just two samples under each name the game expects, so no real sound has to
    /// be made.
    /// </summary>
    private static IReadOnlyList<AudioClip> Tiny() =>
        [.. GameSounds.Names.Select(name => AudioClip.FromSamples(name, [0.5f, -0.5f], GameSounds.SampleRate))];

    [Fact]
    public void Home_waits_behind_the_loading_screen_for_the_sounds_still_being_made_then_has_every_clip_and_plays_the_music()
    {
        var making = new TaskCompletionSource<IReadOnlyList<AudioClip>>();
        using var world = new BootWorld(making.Task);
        world.Boot();
        for (var i = 0; i < 200; i++) world.Host.Step(); // 4 s: past the minimum load time and the services

        // Only the unfinished task can still hold the boot here, and no clip may be registered
        // before it ends.
        Assert.Equal("Boot", world.ActiveScene);
        Assert.False(world.Host.Assets.TryGet<AudioClip>(GameSounds.Hit, out _));

        var clips = Tiny();
        making.SetResult(clips);
        world.StepUntilActive("HomeScene");
        world.Host.Step();
        // Checks for the same instances, so the boot must register the clips it was handed, not
        // copies.
        foreach (var clip in clips) Assert.Same(clip, world.Host.Assets.Get<AudioClip>(clip.Name));
        Assert.Same(world.Host.Assets.Get<AudioClip>(GameSounds.Music), world.Host.Audio.Music);
        Assert.True(world.Host.Audio.MusicLoops);
    }

    [Fact]
    public void Sounds_whose_making_failed_leave_silent_clips_under_every_name_and_a_clear_log_line()
    {
        using var world = new BootWorld(Task.FromException<IReadOnlyList<AudioClip>>(new InvalidOperationException("no room")));
        world.Boot();
        world.StepUntilActive("HomeScene");

        Assert.Contains("Boot: the sounds could not be made (no room); the game runs silent", world.Log.Errors);
        // Each name still resolves to a clip, one without samples, so code that looks up a sound
        // needs no special case when the making failed.
        foreach (var name in GameSounds.Names) Assert.Null(world.Host.Assets.Get<AudioClip>(name).Samples);
    }

    [Fact]
    public void The_music_setting_silences_the_playing_loop_and_brings_it_back()
    {
        using var world = new BootWorld(Task.FromResult(Tiny()));
        world.Boot();
        world.StepUntilActive("HomeScene");
        world.Host.Step();
        var music = world.Host.Assets.Get<BooleanVariable>("setting_music");

        music.Value = false;
        Assert.Equal(0f, world.Host.Audio.MusicVolume);
        // Switching the music off only takes the volume to 0 and leaves the loop in place, so
        // switching it on again just restores the volume to 1.
        Assert.NotNull(world.Host.Audio.Music);
        music.Value = true;
        Assert.Equal(1f, world.Host.Audio.MusicVolume);
    }
}
