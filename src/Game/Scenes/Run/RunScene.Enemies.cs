using System.Numerics;
using Grimhaven.Engine.Animation;
using Grimhaven.Engine.Audio;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Physics;
using Grimhaven.Engine.Rendering.Art;
using Grimhaven.Engine.Rendering.Particles;

namespace Duskward.Scenes;

internal static partial class RunScene
{
    /// <summary>Height above the feet of the bodies and hurt boxes: where the hero's volumes fly.</summary>
    private const float BodyHeight = 0.8f;

    /// <summary>Seconds of the death effect; the body lingers a fifth of it after the death clip.</summary>
    private const float DeathEffectSeconds = 2.5f;

    /// <summary>
    /// Gives every kind of foe the schedule of <paramref name="level"/> picks its template and every loot table its
    /// pickups' templates. Boss entries keep none: no boss exists yet, so the boss step says so and is skipped.
    /// </summary>
    private static void WireEnemies(RunAssets run, FigureKit figures, ChapterLevel level)
    {
        foreach (var step in level.SpawnConfigs)
        {
            foreach (var job in step.SpawnConfigs)
            {
                foreach (var entry in job.Enemies)
                {
                    if (entry.Drop is { } drop) WireLoot(run, drop);
                    if (job.SpawnType == EnemySpawnType.Boss || entry.Prefab is not { } prefab) continue;
                    prefab.Template ??= EnemyTemplate(run, figures, prefab);
                }
            }
        }
    }

    /// <summary>
    /// An enemy built from its record: a body on the enemy layer, an agent, the figure in its tint and size, a contact
    /// hurt box on the enemies' damage layer that hurts once a second while touching, a strike volume reaching as far
    /// as its attack, and a puff of its colour with sparks when it dies.
    /// </summary>
    private static Template EnemyTemplate(RunAssets run, FigureKit figures, EnemyPrefab prefab) =>
        run.Templates.Of(prefab, p =>
        {
            var effect = DeathEffect(figures.Atlas, p);
            var hit = Clip(run.Host, GameSounds.Hit);
            var seed = 0;
            return new Template("enemy " + p.Id, o =>
            {
                var scale = p.Scale;
                var radius = p.BodyRadius * scale;
                var (agent, visual, figure) = Body(o, EnemyLayer, radius, figures.Skeleton(p.Figure), p.Tint, scale);
                var hurt = o.CreateChild("hurt box");
                // Only its size counts: the hurt box hits by its once-a-second query, so a crowd of hurt boxes seeks no contacts.
                var hurtCollider = hurt.AddComponent(new SphereCollider { Radius = radius, Center = new Vector3(0f, BodyHeight, 0f), IsTrigger = true, Enabled = false });
                var hurtBox = hurt.AddComponent(new MeleeWeapon { Pools = run.Services.Pools, Ticker = run.Services.Ticker, SphereCollider = hurtCollider, DoDamagePerSecond = true });
                o.AddComponent(new Enemy
                {
                    Pools = run.Services.Pools,
                    Ticker = run.Services.Ticker,
                    Type = IDamageTakerType.Enemy,
                    DamageLayer = EnemyDamageLayer,
                    EnemyLayer = HeroLayer,
                    AllyCollection = run.Enemies,
                    EnemyCollection = run.Heroes,
                    DamageTextSO = run.Texts,
                    HeadHeight = p.HeadHeight * scale,
                    Player = run.Player,
                    KillDistance = run.KillDistance,
                    DeadEnemies = run.KillCount,
                    CameraConfig = run.CameraConfig,
                    Agent = agent,
                    Visual = visual.Transform,
                    Animator = figure,
                    HurtBox = hurtBox,
                    MeleeWeapon = p.Attack is { } attack ? Strike(run, o, attack.MaxDistance) : null,
                    Attack = p.Attack,
                    DeadParticleSystem = effect,
                    DeadParticleSystemDuration = DeathEffectSeconds,
                    PlayAudioEvent = run.PlayAudio,
                    HitAudio = hit,
                    Random = new GameRandom(++seed),
                });
                if (p.HealthBar) HealthBar(run, o, p.HeadHeight * scale + 0.35f, radius * 2.4f);
            });
        });

    /// <summary>The strike volume of a close attack, in front of the enemy (it faces along x) as far as the attack reaches.</summary>
    private static MeleeWeapon Strike(RunAssets run, SceneObject enemy, float reach)
    {
        var strike = enemy.CreateChild("strike");
        var collider = strike.AddComponent(new SphereCollider { Radius = reach * 0.5f, Center = new Vector3(reach * 0.55f, BodyHeight, 0f), IsTrigger = true });
        return strike.AddComponent(new MeleeWeapon { Pools = run.Services.Pools, Ticker = run.Services.Ticker, SphereCollider = collider });
    }

    /// <summary>A puff of the enemy's colour with a few sparks, kept short so a crowd dying stays readable.</summary>
    private static Template DeathEffect(TextureAtlas atlas, EnemyPrefab prefab)
    {
        var tint = prefab.DeathColour;
        var size = prefab.Scale;
        var puff = atlas.Get(PropArt.Puff);
        var spark = atlas.Get(PropArt.HitSpark);
        return new Template("death " + prefab.Id, o =>
        {
            var emitter = o.AddComponent(new ParticleEmitter(12));
            emitter.PlayOnEnable = false;
            emitter.UseUnscaledTime = true;
            emitter.Look = ParticleLook.Region;
            emitter.Region = puff;
            emitter.Duration = 0.1f;
            emitter.Lifetime = new FloatRange(0.35f, 0.5f);
            emitter.Shape = EmitterShape.Hemisphere;
            emitter.ShapeRadius = 0.3f * size;
            emitter.StartSpeed = new FloatRange(0.8f, 1.8f);
            emitter.StartSize = new FloatRange(0.5f * size, 0.8f * size);
            emitter.EndSizeFactor = 1.6f;
            emitter.Drag = 3f;
            emitter.StartColor = tint;
            emitter.StartColorB = Color.Lerp(tint, Color.White, 0.5f);
            emitter.EndColor = tint.WithAlpha(0f);
            emitter.SetBursts([new ParticleBurst(0f, 6)]);
            emitter.SortingLayer = 1;
            var sparks = o.CreateChild("sparks").AddComponent(new ParticleEmitter(6));
            sparks.UseUnscaledTime = true;
            sparks.Look = ParticleLook.Region;
            sparks.Region = spark;
            sparks.Additive = true;
            sparks.Duration = 0.1f;
            sparks.Lifetime = new FloatRange(0.15f, 0.3f);
            sparks.StartSpeed = new FloatRange(3f, 6f);
            sparks.StartSize = new FloatRange(0.25f, 0.4f);
            sparks.Drag = 4f;
            sparks.StartColor = Palette.Holy.WithAlpha(0.9f);
            sparks.StartColorB = tint;
            sparks.EndColor = tint.WithAlpha(0f);
            sparks.SetBursts([new ParticleBurst(0f, 5)]);
            sparks.SortingLayer = 2;
        });
    }

    /// <summary>Which layers touch: the hero's volumes only the enemies' bodies, the enemies' hurt boxes only the hero.</summary>
    private static void CombatLayers(Grimhaven.Engine.Hosting.EngineHost host)
    {
        var layers = host.Physics.Layers;
        for (var layer = 0; layer < 32; layer++)
        {
            layers.SetCollides(HeroDamageLayer, layer, layer == EnemyLayer);
            layers.SetCollides(EnemyDamageLayer, layer, layer == HeroLayer);
        }
        for (var layer = 0; layer < 32; layer++)
        {
            if (layer != HeroDamageLayer) layers.SetCollides(EnemyLayer, layer, false);
            if (layer != EnemyDamageLayer) layers.SetCollides(HeroLayer, layer, false);
        }
    }
}
