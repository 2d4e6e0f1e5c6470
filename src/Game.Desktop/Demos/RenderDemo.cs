/*
 * Assembles the render demo out of scene objects and leaves the motion to the components it
 * attaches. Build fills the world through Populate and then adds the view that draws it, so
 * Populate can also run without a window. Populate sets the atlas and registers the sounds first,
 * then places the ground, the hero, the figures around it, the fireflies and the camera. The hero
 * comes before the others because its transform is handed to the foes, the companions and the
 * camera, and its list of targets is filled after it is made.
 */
using System.Numerics;
using Grimhaven.Desktop.Demos.Render;
using Grimhaven.Engine.Animation;
using Grimhaven.Engine.Audio;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Raylib;
using Grimhaven.Engine.Rendering;
using Grimhaven.Engine.Rendering.Art;
using Grimhaven.Engine.Rendering.Particles;
using Grimhaven.Engine.Scenes;

namespace Grimhaven.Desktop.Demos;

/// <summary>
/// The render model at work: a mossy clearing seen from the game's tilted camera, the knight walking and
/// swinging at a ring of every enemy kind (sparks, white hit flashes, floating numbers, a sword trail) with
/// the ranger and the pyromancer at its side, the stone golem and the warlord slamming the ground, every
/// pickup, a campfire and fireflies, and the synthesized sounds and music when there is a sound device.
/// </summary>
internal static class RenderDemo
{
    public static void Build(DesktopHost desktop, Scene _)
    {
        Populate(desktop.Host, FigureKit.Bake(), desktop.Sounds.Result);
        desktop.Host.CreateObject("Render Demo View").AddComponent(new RenderDemoView(desktop));
    }

    /// <summary>Creates the demo's world in the active scene; needs no window. Without <paramref name="sounds"/> they are made now.</summary>
    public static void Populate(EngineHost host, FigureKit kit, IReadOnlyList<AudioClip>? sounds = null)
    {
        host.Rendering.Atlas = kit.Atlas;
        GameSounds.Register(host.Assets, sounds);
        // The clip is looked up by name in the assets, so the sounds must be registered before
        // this.
        host.Audio.PlayMusic(host.Assets.Get<AudioClip>(GameSounds.Music));
        host.CreateObject("Clock").AddComponent<DemoClock>();
        // The fixed seed repeats the same sequence on each run, and the ground is built from it.
        var random = new GameRandom(2024);

        DemoGround.Build(host, random);
        DemoGround.Campfire(host, new Vector3(-4.4f, 0f, 2.2f));

        // The hero receives this list while it is still empty and reads it at each blow, so foes
        // added below become targets. Keep passing the same list, not a copy.
        var enemies = new List<DemoEnemy>();
        var hero = Figure(host, kit, FigureLibrary.Hero, Vector3.Zero, out var heroSkeleton);
        hero.AddComponent(new DemoHero(heroSkeleton, enemies));
        Aura(hero);
        SwordTrail(hero, heroSkeleton);

        (string Figure, float Speed, float Orbit)[] foes =
        [
            (FigureLibrary.Slime, 1.6f, 1.8f), (FigureLibrary.Bonewalker, 1.5f, 2.3f), (FigureLibrary.Bat, 2.6f, 2.2f),
            (FigureLibrary.Goblin, 1.8f, 2.6f), (FigureLibrary.Slime, 1.4f, 3.0f), (FigureLibrary.Bat, 2.2f, 3.4f),
            (FigureLibrary.Bonewalker, 1.3f, 3.1f), (FigureLibrary.Goblin, 1.6f, 3.7f), (FigureLibrary.Slime, 1.2f, 4.0f),
            (FigureLibrary.Wolf, 3.2f, 2.8f), (FigureLibrary.Cultist, 1.2f, 4.3f), (FigureLibrary.Brute, 1.1f, 3.3f),
            (FigureLibrary.Wraith, 1.9f, 2.5f),
        ];
        for (var i = 0; i < foes.Length; i++)
        {
            // Spreads the foes evenly round a full turn: with 13 of them each stands about 27.7
            // degrees after the last.
            var angle = i * MathF.Tau / foes.Length;
            // The depth is scaled by 0.7, which flattens the ring to an ellipse: the first foe
            // starts at (1.8, 0, 0), while one at a quarter turn would stand at 0.7 of its orbit.
            var start = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle) * 0.7f) * foes[i].Orbit;
            var obj = Figure(host, kit, foes[i].Figure, start, out var skeleton);
            // The last argument differs for each figure: 100 to 112 here, 200 and 201 for the
            // companions below.
            enemies.Add(obj.AddComponent(new DemoEnemy(skeleton, hero.Transform, foes[i].Speed, foes[i].Orbit, 100 + i)));
        }

        // Neither big figure joins the enemies list, so the hero's blows pass them by.
        var boss = Figure(host, kit, FigureLibrary.Golem, new Vector3(5.6f, 0f, 2.6f), out var bossSkeleton);
        boss.AddComponent(new DemoBoss(bossSkeleton));
        var warlord = Figure(host, kit, FigureLibrary.Warlord, new Vector3(6.4f, 0f, -2.4f), out var warlordSkeleton);
        warlord.AddComponent(new DemoBoss(warlordSkeleton));

        // The other classes' heroes keep the knight company; they are not in the list the knight swings at.
        string[] companions = [FigureLibrary.Ranger, FigureLibrary.Pyromancer];
        for (var i = 0; i < companions.Length; i++)
        {
            var obj = Figure(host, kit, companions[i], new Vector3(i == 0 ? -1.5f : 1.5f, 0f, -1f), out var skeleton);
            // Companions run the same behaviour as the foes around the hero, only faster and
            // closer in, at 1.4 units.
            obj.AddComponent(new DemoEnemy(skeleton, hero.Transform, 4f, 1.4f, 200 + i));
        }

        Fireflies(host);
        Camera(host, hero.Transform);
    }

    /// <summary>
    /// The skeleton sits on a child, so behaviours on the returned root move the whole figure. The
    /// caller gets the skeleton separately because it has to be passed to those behaviours.
    /// </summary>
    private static SceneObject Figure(EngineHost host, FigureKit kit, string figure, Vector3 position, out Skeleton skeleton)
    {
        var obj = host.CreateObject(figure);
        obj.Transform.Position = position;
        skeleton = obj.CreateChild("visual").AddComponent<Skeleton>();
        skeleton.Data = kit.Skeleton(figure);
        return obj;
    }

    private static void Aura(SceneObject hero)
    {
        var ring = hero.CreateChild("aura").AddComponent<ShapeRenderer>();
        ring.Shape = ShapeKind.Ring;
        ring.Orientation = RenderOrientation.Ground;
        ring.Radius = 1.25f;
        ring.Thickness = 0.07f;
        ring.Color = Palette.Experience.WithAlpha(0.55f);
        ring.SortingLayer = -2;
    }

    /// <summary>
    /// Both components share one object because WeaponTrail finds the TrailRenderer beside it in
    /// Awake; the renderer is therefore added first. Width and alpha both run to zero, so the tail
    /// thins out instead of ending in a hard edge.
    /// </summary>
    private static void SwordTrail(SceneObject hero, Skeleton skeleton)
    {
        var obj = hero.CreateChild("sword trail");
        var trail = obj.AddComponent(new TrailRenderer(48));
        trail.Time = 0.16f;
        trail.MinVertexDistance = 0.04f;
        trail.StartWidth = 0.32f;
        trail.EndWidth = 0f;
        trail.StartColor = Palette.Holy.WithAlpha(0.9f);
        trail.EndColor = Palette.Ice.WithAlpha(0f);
        trail.SortingLayer = 1;
        obj.AddComponent(new WeaponTrail(skeleton, new Vector2(0f, 0.7f)));
    }

    private static void Fireflies(EngineHost host)
    {
        var obj = host.CreateObject("fireflies");
        obj.Transform.Position = new Vector3(0f, 1.2f, 1f);
        // The object stays inactive while the emitter is configured, so it comes alive with its
        // settings complete.
        obj.SetActive(false);
        var flies = obj.AddComponent(new ParticleEmitter(96));
        flies.Looping = true;
        flies.Duration = 4f;
        flies.EmissionRate = 9f;
        // The burst fills the air at once, where the rate alone would need seconds: 9 a second
        // with a mean life of 4.5 s levels out at about 40.
        flies.SetBursts([new ParticleBurst(0f, 30)]);
        flies.Shape = EmitterShape.Sphere;
        flies.ShapeRadius = 9f;
        flies.Lifetime = new FloatRange(3f, 6f);
        flies.StartSpeed = new FloatRange(0.1f, 0.4f);
        flies.StartSize = new FloatRange(0.12f, 0.22f);
        flies.StartColor = Palette.GrassLight;
        flies.StartColorB = Palette.Ember;
        flies.EndColor = Palette.Ember.WithAlpha(0f);
        flies.Additive = true;
        flies.SortingLayer = 2;
        flies.SetSeed(9);
        obj.SetActive(true);
    }

    private static void Camera(EngineHost host, Transform target)
    {
        var obj = host.CreateObject("Camera");
        obj.Transform.Rotation = Rotations.Euler(new Vector3(55f, 0f, 0f));
        var camera = obj.AddComponent<Camera>();
        camera.OrthographicSize = 4.6f;
        camera.BackgroundColor = Palette.GroundDeep;
        // The offset runs along the line of sight: 14 / 9.8 is about 1.43, the tangent of the 55
        // degree tilt, which keeps the target in mid-view. Change the tilt and the offset
        // together.
        obj.AddComponent(new FollowCamera(target, new Vector3(0f, 14f, -9.8f)));
    }
}
