using Grimhaven.Engine.Assets;

namespace Grimhaven.Engine.Audio;

/// <summary>
/// The game's sounds, synthesized at start-up (on worker threads with <see cref="CreateInBackground"/>) so no
/// sound file is needed: hits, pickups, the level-up fanfare, explosions, interface clicks and a looping music
/// track. Deterministic: the same every start.
/// </summary>
public static class GameSounds
{
    public const int SampleRate = 44100;

    public const string Hit = "sound.hit";
    public const string CriticalHit = "sound.hit_critical";
    public const string Hurt = "sound.hurt";
    public const string EnemyDeath = "sound.enemy_death";
    public const string Coin = "sound.pickup_coin";
    public const string Experience = "sound.pickup_experience";
    public const string Heal = "sound.pickup_heal";
    public const string LevelUp = "sound.level_up";
    public const string Explosion = "sound.explosion";
    public const string Swing = "sound.swing";
    public const string Click = "sound.ui_click";
    public const string Music = "music.run_loop";

    /// <summary>The name of every clip <see cref="Create"/> makes.</summary>
    public static IReadOnlyList<string> Names { get; } = Array.AsReadOnly([Hit, CriticalHit, Hurt, EnemyDeath, Coin, Experience, Heal, LevelUp, Explosion, Swing, Click, Music]);

    /// <summary>Makes every clip, named by the constants above.</summary>
    public static IReadOnlyList<AudioClip> Create() => [.. Effects(), MusicClip()];

    /// <summary>
    /// Makes the same clips as <see cref="Create"/> on worker threads (the music on its own), so a start can
    /// open its window and show its first screen meanwhile.
    /// </summary>
    public static async Task<IReadOnlyList<AudioClip>> CreateInBackground()
    {
        var music = Task.Run(MusicClip);
        var effects = Task.Run(Effects);
        return [.. await effects.ConfigureAwait(false), await music.ConfigureAwait(false)];
    }

    private static AudioClip[] Effects() =>
    [
        AudioClip.FromSamples(Hit, SoundDesigns.Hit(SampleRate, critical: false), SampleRate),
        AudioClip.FromSamples(CriticalHit, SoundDesigns.Hit(SampleRate, critical: true), SampleRate),
        AudioClip.FromSamples(Hurt, SoundDesigns.Hurt(SampleRate), SampleRate),
        AudioClip.FromSamples(EnemyDeath, SoundDesigns.Pop(SampleRate), SampleRate),
        AudioClip.FromSamples(Coin, SoundDesigns.Coin(SampleRate), SampleRate),
        AudioClip.FromSamples(Experience, SoundDesigns.Sparkle(SampleRate), SampleRate),
        AudioClip.FromSamples(Heal, SoundDesigns.Heal(SampleRate), SampleRate),
        AudioClip.FromSamples(LevelUp, SoundDesigns.LevelUp(SampleRate), SampleRate),
        AudioClip.FromSamples(Explosion, SoundDesigns.Explosion(SampleRate), SampleRate),
        AudioClip.FromSamples(Swing, SoundDesigns.Swing(SampleRate), SampleRate),
        AudioClip.FromSamples(Click, SoundDesigns.Click(SampleRate), SampleRate),
    ];

    private static AudioClip MusicClip() => AudioClip.FromSamples(Music, MusicLoop.Render(SampleRate), SampleRate);

    /// <summary>Adds every clip to <paramref name="assets"/> under its name: <paramref name="clips"/> when made already, else made now.</summary>
    public static IReadOnlyList<AudioClip> Register(AssetRegistry assets, IReadOnlyList<AudioClip>? clips = null)
    {
        clips ??= Create();
        foreach (var clip in clips) assets.Add(clip);
        return clips;
    }
}
