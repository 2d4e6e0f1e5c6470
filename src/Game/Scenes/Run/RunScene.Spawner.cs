/*
 * Prepares what a level sends against the hero and the ground it is fought on. SpawnerTemplate
 * wires the level's foes, builds the barrel and fence templates, hands the fence to boss steps and
 * returns a template whose spawner holds the run's shared variables and channels. BossSign,
 * BarrelTemplate and FenceTemplate build the props, with PointOnEdge placing the fence's logs.
 * HoldToCorridor separately limits where agents may walk, and SkillManagerOf is a lookup shared
 * with the hero and the skill choice.
 */
using System.Numerics;
using Grimhaven.Engine.Animation;
using Grimhaven.Engine.Audio;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Physics;
using Grimhaven.Engine.Rendering;
using Grimhaven.Engine.Rendering.Art;
using Grimhaven.Engine.Rendering.Particles;
using Kestrune.DebugUtils;

namespace Duskward.Scenes;

internal static partial class RunScene
{
    /// <summary>
    /// The spawner of <paramref name="level"/>: endless for the ranked chapter, else the chapter's own; its schedule's
    /// foes, the arena's barrel and boss fence and the run's channels wired, and the win event answered by
    /// <see cref="ChapterSpawner.OnWin"/>. None for a level without a schedule.
    /// </summary>
    private static Template? SpawnerTemplate(RunAssets run, FigureKit figures, ChapterLevel level)
    {
        // Checked before anything is wired, so a level without settings or steps leaves no
        // templates behind; the caller must handle the null.
        if (level.Spawner is not { } settings || level.SpawnConfigs.Count == 0)
        {
            Kestrix.Log("run", $"The level \"{level.Id}\" has no schedule; no enemies come");
            return null;
        }
        WireEnemies(run, figures, level);
        // A level without an arena takes the barrel and fence looks of a default ChapterArena.
        var arena = level.Arena ?? new ChapterArena();
        var barrel = BarrelTemplate(run, arena.Barrel);
        var fence = FenceTemplate(run, arena.BossFence);
        foreach (var step in level.SpawnConfigs)
        {
            // A step gets the fence as soon as one of its jobs is a boss. A fence already set is
            // kept, so a second boss job in the step changes nothing.
            foreach (var job in step.SpawnConfigs)
                if (job.SpawnType == EnemySpawnType.Boss) step.Fence ??= fence;
        }
        // False as well when the level has no chapter, because the pattern does not match null.
        var endless = level.Chapter is { IsChapterRank: true };
        return run.Templates.Of(level, _ => new Template(endless ? "endless spawner" : "chapter spawner", o =>
        {
            // The assignments below serve both kinds of spawner; the skill manager goes to the
            // endless one alone.
            var spawner = endless ? o.AddComponent(new InfinityChapterSpawner { SkillManager = SkillManagerOf(run) }) : o.AddComponent(new ChapterSpawner());
            spawner.Pools = run.Services.Pools;
            spawner.Ticker = run.Services.Ticker;
            spawner.Player = run.Player;
            spawner.BossCollection = run.Bosses;
            spawner.GameTime = run.GameTime;
            spawner.ScreenRadius = run.ScreenRadius;
            spawner.BarrelRadius = run.BarrelRadius;
            spawner.Collection = run.Enemies;
            spawner.BossInComingEvent = run.BossIncoming;
            spawner.WaveInComingEvent = run.WaveIncoming;
            spawner.OnWaveEvent = run.OnWave;
            spawner.OnBossBeginEvent = run.BossBegin;
            spawner.OnBossEndEvent = run.BossEnd;
            spawner.WinEvent = run.Win;
            spawner.Settings = settings;
            spawner.BossSign = BossSign(o);
            spawner.BarrelPrefab = barrel;
            spawner.CurrentCameraConfig = run.CameraConfig;
            spawner.TimeComplete = level.TimeComplete;
            // The spawner holds run.Win as its WinEvent and also listens to it, so OnWin runs
            // whoever raises the win.
            Wiring.Listen(o, run.Win, spawner.OnWin);
        }));
    }

    /// <summary>
    /// A corridor's ground is its spawn band, so the hero and the foes stay where the clamped camera shows them; any
    /// other arena leaves the whole ground walkable.
    /// </summary>
    private static void HoldToCorridor(EngineHost host, CameraConfig? arena)
    {
        if (arena is null || !(arena.Horizontal || arena.Vertical))
        {
            // The limit belongs to the host's navigation and not to the arena, so an open arena
            // has to clear it explicitly, or the bounds of an earlier corridor would stay.
            host.Navigation.SetWalkableArea();
            return;
        }
        // Stands for no bound on a free axis while keeping the rectangle finite.
        const float Open = 100_000f;
        // A vertical corridor bounds x and leaves z open; a horizontal one does the reverse, with
        // the spawn band's Y used as world z. A vertical band from x -4 to 4 gives x -4, z
        // -100000, width 8 and depth 200000. With both flags set, both axes are bounded.
        var (minX, maxX) = arena.Vertical ? (arena.MinSpawn.X, arena.MaxSpawn.X) : (-Open, Open);
        var (minZ, maxZ) = arena.Horizontal ? (arena.MinSpawn.Y, arena.MaxSpawn.Y) : (-Open, Open);
        host.Navigation.SetWalkableArea(new Rect(minX, minZ, maxX - minX, maxZ - minZ));
    }

    /// <summary>
    /// Returns null without logging when the content has no skill manager, so the users of the
    /// result decide what that means.
    /// </summary>
    private static SkillManager? SkillManagerOf(RunAssets run) => run.Host.Assets.TryGet<SkillManager>("skill_manager", out var skills) ? skills : null;

    /// <summary>The red ring on the ground where the boss will appear.</summary>
    private static SceneObject BossSign(SceneObject spawner)
    {
        var sign = spawner.CreateChild("boss sign");
        var ring = sign.AddComponent<ShapeRenderer>();
        ring.Shape = ShapeKind.Ring;
        ring.Orientation = RenderOrientation.Ground;
        ring.Radius = 1.6f;
        ring.Thickness = 0.18f;
        ring.Color = Palette.Crimson.WithAlpha(0.85f);
        // Over the hero's ring at -2 and level with the shadows of the fence's logs.
        ring.SortingLayer = -1;
        // Starts hidden. The spawner keeps the returned object as its BossSign, and nothing here
        // shows it.
        sign.SetActive(false);
        return sign;
    }

    /// <summary>A barrel of the arena's size: a banded cask on the enemy layer, so the hero's volumes break it, splintering in the arena's wood and band colours.</summary>
    private static Template BarrelTemplate(RunAssets run, BarrelLook barrel) => run.Templates.Of(barrel, look =>
    {
        // Loot and sound are prepared outside the build action, so they are looked up when the
        // template is made and not for each barrel. A barrel without a drop table is allowed.
        var loot = look.Drop;
        if (loot is not null) WireLoot(run, loot);
        var crack = Clip(run.Host, GameSounds.Explosion);
        return new Template("barrel", o =>
        {
            o.Layer = EnemyLayer;
            o.AddComponent(new SphereCollider { Radius = look.Radius, Center = new Vector3(0f, BodyHeight, 0f) });
            var cask = o.CreateChild("cask");
            // A radius of 0.45 leaves the picture at scale 1, and 0.9 doubles it. The collider
            // sits on the parent and already has its radius, so it must not be scaled as well.
            cask.Transform.LocalScale = new Vector3(look.Radius / 0.45f);
            var body = cask.AddComponent<SpriteRenderer>();
            body.SetRegion(PropArt.Barrel);
            // A sibling of the cask and not its child, so the cask's scale does not alter the size
            // or speed of the splinters.
            var splinters = o.CreateChild("splinters");
            splinters.Transform.LocalPosition = new Vector3(0f, look.Radius, 0f);
            var fx = splinters.AddComponent(new ParticleEmitter(16));
            fx.Look = ParticleLook.Square;
            fx.Duration = look.BreakSeconds;
            // Splinters live between half and the whole of BreakSeconds: 0.6 gives 0.3 to 0.6. As
            // they start in one burst at time 0, the last is gone when the break time ends.
            fx.Lifetime = new FloatRange(look.BreakSeconds * 0.5f, look.BreakSeconds);
            fx.StartSpeed = new FloatRange(2f, 4f);
            fx.StartSize = new FloatRange(0.1f, 0.2f);
            fx.AngularVelocity = new FloatRange(-360f, 360f);
            fx.Gravity = 9f;
            fx.StartColor = look.Colour;
            fx.StartColorB = look.Band;
            fx.EndColor = look.Colour.WithAlpha(0f);
            fx.SetBursts([new ParticleBurst(0f, 12)]);
            fx.SortingLayer = 1;
            o.AddComponent(new Barrel { Pools = run.Services.Pools, Ticker = run.Services.Ticker, BrokenFx = fx, EnemyDrop = loot, Visual = body, PlayAudioEvent = run.PlayAudio, HitAudio = crack });
        });
    });

    /// <summary>The boss fence of the arena's look: logs every spacing along the edge of its rectangle, rising and sinking.</summary>
    private static Template FenceTemplate(RunAssets run, BossFenceLook fence) => run.Templates.Of(fence, look => new Template("boss fence", o =>
    {
        o.AddComponent(new Fence { Pools = run.Services.Pools, Ticker = run.Services.Ticker, Size = look.Size, WidthHeight = look.WidthHeight });
        var half = look.WidthHeight / 2f;
        var perimeter = 2f * (look.WidthHeight.X + look.WidthHeight.Y);
        // The cast rounds down, so logs stand no closer than LogSpacing unless the minimum of 4
        // applies. A 10 by 6 fence with spacing 1.5 has perimeter 32, and 21.33 becomes 21 logs.
        var count = Math.Max(4, (int)(perimeter / look.LogSpacing));
        for (var i = 0; i < count; i++)
        {
            var log = o.CreateChild("log " + i);
            // Dividing the perimeter by the count spreads the rounding evenly: 32 / 21 puts the
            // logs about 1.52 apart. The last one stops a step short of the start, so no log lands
            // on the first.
            log.Transform.LocalPosition = PointOnEdge(half, i * perimeter / count);
            var shadow = log.CreateChild("shadow");
            var dark = shadow.AddComponent<ShapeRenderer>();
            dark.Shape = ShapeKind.Ellipse;
            dark.Orientation = RenderOrientation.Ground;
            dark.Size = new Vector2(look.LogRadius * 2.6f, look.LogRadius * 1.6f);
            dark.Color = Palette.Shadow;
            dark.SortingLayer = -1;
            // Shadow and log are siblings, so Log can move one without dragging the other along.
            var part = log.CreateChild("log");
            var wood = part.AddComponent<ShapeRenderer>();
            wood.Shape = ShapeKind.RoundedRectangle;
            wood.Size = new Vector2(look.LogRadius * 2f, look.LogRadius * 5f);
            // A corner radius of half the width rounds both ends fully.
            wood.CornerRadius = look.LogRadius;
            wood.Color = look.LogColour;
            wood.OutlineWidth = 0.05f;
            wood.OutlineColor = look.LogEdge;
            log.AddComponent(new Log { Pools = run.Services.Pools, Ticker = run.Services.Ticker, Shadow = shadow, Part = part });
        }
    }));

    /// <summary>The point <paramref name="distance"/> along the edge of the rectangle of half extents <paramref name="half"/>, from its minimum corner.</summary>
    private static Vector3 PointOnEdge(Vector2 half, float distance)
    {
        // Walks the four sides in turn, starting at minimum x and z with x rising. The distance
        // must lie from 0 to the perimeter, because it is not wrapped.
        var width = half.X * 2f;
        var depth = half.Y * 2f;
        // The comparison is strict, so a corner counts as the start of the next side, where it
        // gives the same point.
        if (distance < width) return new Vector3(-half.X + distance, 0f, -half.Y);
        distance -= width;
        if (distance < depth) return new Vector3(half.X, 0f, -half.Y + distance);
        distance -= depth;
        if (distance < width) return new Vector3(half.X - distance, 0f, half.Y);
        // The third side's width has not been taken off yet, so it is subtracted here. With half
        // extents (5, 3), distance 30 is reduced to 14, leaving 4 along this side and the point
        // (-5, 0, -1).
        return new Vector3(-half.X, 0f, half.Y - (distance - width));
    }
}
