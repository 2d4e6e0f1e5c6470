using Duskward.UI;
using Grimhaven.Engine.Audio;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;

namespace Duskward.Scenes;

internal static partial class RunScene
{
    /// <summary>
    /// The fight's sounds on the run's sound channel: kills, pickups and the hero's hurts and heals from the run's
    /// counters, and every cooldown skill's strike (and the fireball's burst) unless its record names its own.
    /// </summary>
    private static void FightSounds(EngineHost host, RunAssets run, SceneObject owner, PlayerStat sheet)
    {
        var cues = owner.AddComponent(new RunSoundCues
        {
            Pools = run.Services.Pools,
            Ticker = run.Services.Ticker,
            PlayAudioEvent = run.PlayAudio,
            Kill = Clip(host, GameSounds.EnemyDeath),
            Gold = Clip(host, GameSounds.Coin),
            Experience = Clip(host, GameSounds.Experience),
            Hurt = Clip(host, GameSounds.Hurt),
            Heal = Clip(host, GameSounds.Heal),
            MaxHp = sheet.MaxHp,
        });
        Wiring.Listen(owner, run.KillCount, cues.OnKillCount);
        Wiring.Listen(owner, run.GoldInGame, cues.OnGold);
        Wiring.Listen(owner, sheet.Exp, cues.OnExp);
        Wiring.Listen(owner, sheet.Hp, cues.OnHp);

        var swing = Clip(host, GameSounds.Swing);
        var explosion = Clip(host, GameSounds.Explosion);
        foreach (var skill in host.Assets.All<CooldownSkill>())
        {
            skill.PlayAudioEvent ??= run.PlayAudio;
            skill.StrikeAudio ??= swing;
            if (skill is FireBallSkill fireball) fireball.ExploreAudio ??= explosion;
        }
    }
}
