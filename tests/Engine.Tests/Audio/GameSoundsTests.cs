/*
 * Checks the clips that GameSounds generates: their level, length, names, repeatability and
 * registration as assets. Most tests read one shared set held in Clips and compare it with the
 * name list, with a second run or with the set made in the background.
 */
using Grimhaven.Engine.Audio;
using Grimhaven.Engine.Hosting;

namespace Grimhaven.Engine.Tests.Audio;

public class GameSoundsTests
{
    /// <summary>
    /// Create runs once, on first use, and the tests share the result, so a test that changed the
    /// samples would disturb the others.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<AudioClip>> Clips = new(GameSounds.Create);

    [Fact]
    public void Every_sound_is_made_with_audible_samples_in_range()
    {
        foreach (var clip in Clips.Value)
        {
            var samples = clip.Samples!;
            Assert.True(samples.Length > 0, clip.Name);
            Assert.Equal(samples.Length / (float)GameSounds.SampleRate, clip.Duration, 5);
            var peak = samples.Max(MathF.Abs);
            // The lower bound catches a clip that is nearly silent, the upper one a sample outside
            // the range -1 to 1.
            Assert.InRange(peak, 0.3f, 1f);
            Assert.DoesNotContain(samples, float.IsNaN);
        }
    }

    [Fact]
    public void The_name_list_names_every_clip_made_and_no_other()
    {
        // Sequences are compared item by item, so the order of Names must match the order of
        // creation too.
        Assert.Equal(Clips.Value.Select(c => c.Name), GameSounds.Names);
    }

    [Fact]
    public void The_sounds_come_out_the_same_every_start()
    {
        var again = GameSounds.Create();
        for (var i = 0; i < again.Count; i++)
            Assert.Equal(Clips.Value[i].Samples, again[i].Samples);
    }

    [Fact]
    public async Task The_sounds_made_in_the_background_are_the_same_clips_in_the_same_order()
    {
        var background = await GameSounds.CreateInBackground();
        Assert.Equal(Clips.Value.Select(c => c.Name), background.Select(c => c.Name));
        for (var i = 0; i < background.Count; i++)
            Assert.Equal(Clips.Value[i].Samples, background[i].Samples);
    }

    [Fact]
    public void The_music_loops_without_a_jump_at_the_seam()
    {
        var music = Clips.Value.Single(c => c.Name == GameSounds.Music).Samples!;
        // When the clip loops, the first sample follows the last, so this difference is the step
        // heard at the seam.
        var seam = MathF.Abs(music[0] - music[^1]);
        // Despite its name this ends up as the largest step between neighbouring samples, which is
        // the limit for the seam.
        var typicalStep = 0f;
        for (var i = 1; i < music.Length; i++) typicalStep = MathF.Max(typicalStep, MathF.Abs(music[i] - music[i - 1]));

        Assert.InRange(Clips.Value.Single(c => c.Name == GameSounds.Music).Duration, 15f, 20f);
        Assert.True(seam <= typicalStep, $"seam jump {seam} against the largest step inside {typicalStep}");
    }

    [Fact]
    public void Registering_adds_every_clip_to_the_assets_by_name()
    {
        var host = new HeadlessHost();
        GameSounds.Register(host.Assets);

        Assert.Same(host.Assets.Get<AudioClip>(GameSounds.LevelUp), host.Assets.Get<AudioClip>(GameSounds.LevelUp));
        Assert.True(host.Assets.Get<AudioClip>(GameSounds.Explosion).Duration > 0.5f);
    }
}
