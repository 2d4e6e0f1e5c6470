/*
 * Lays out the demo's scenery once, as plain scene objects. Build places the ground, patches,
 * path, plants, stones and bobbing pickups, taking its random values from the generator passed in;
 * Campfire builds the fire at a given point and uses no shared generator. Flat makes shapes that
 * lie on the ground, and Prop makes sprites from named pictures. Ground pieces are ordered by
 * sorting layer, counted up from GroundLayer.
 */
using System.Numerics;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Rendering;
using Grimhaven.Engine.Rendering.Art;
using Grimhaven.Engine.Rendering.Particles;

namespace Grimhaven.Desktop.Demos.Render;

/// <summary>The clearing: moss with lighter and darker patches, a worn path, tufts, stones and flowers, a campfire.</summary>
internal static class DemoGround
{
    /// <summary>
    /// The ground itself is on -20, patches on -19, the path on -18 and the fire's glow on -17, all
    /// below the shockwave ring's -1.
    /// </summary>
    private const int GroundLayer = -20;

    /// <summary>
    /// Gem is listed twice so that it turns up twice as often: the 16 pickups Build places include
    /// 4 gems.
    /// </summary>
    private static readonly string[] Pickups =
    [
        PropArt.Gem, PropArt.Coin, PropArt.Gem, PropArt.Meat, PropArt.Magnet, PropArt.Bomb, PropArt.Chest, PropArt.Diamond,
    ];

    /// <summary>
    /// The layout depends on the order of draws from random, so adding or moving one changes
    /// everything placed after it.
    /// </summary>
    public static void Build(EngineHost host, GameRandom random)
    {
        var ground = Flat(host, "ground", Vector3.Zero, ShapeKind.Rectangle, GroundLayer);
        ground.Size = new Vector2(80f, 80f);
        ground.Color = Palette.Ground;

        for (var i = 0; i < 70; i++)
        {
            var at = new Vector3(random.Range(-22f, 22f), 0f, random.Range(-16f, 20f));
            var patch = Flat(host, "patch", at, ShapeKind.Ellipse, GroundLayer + 1);
            patch.Size = new Vector2(random.Range(1.5f, 5f), random.Range(1f, 3f));
            patch.Color = (random.Chance(0.5f) ? Palette.GroundLight : Palette.GroundDeep).WithAlpha(random.Range(0.25f, 0.5f));
            patch.Transform.Rotation = Rotations.Euler(new Vector3(0f, random.Range(0f, 180f), 0f));
        }

        var path = host.CreateObject("path").AddComponent<LineRenderer>();
        var points = new Vector3[40];
        // Forty points one unit apart, from z = -16 to z = 23. The sine swings x by 2.2 about
        // -2.5, so the path winds between -4.7 and -0.3.
        for (var i = 0; i < points.Length; i++)
        {
            var z = -16f + i * 1f;
            points[i] = new Vector3(-2.5f + MathF.Sin(z * 0.25f) * 2.2f, 0f, z);
        }
        path.SetPositions(points);
        path.StartWidth = path.EndWidth = 1.6f;
        path.StartColor = path.EndColor = Color.FromHex("#5b5040").WithAlpha(0.55f);
        path.SortingLayer = GroundLayer + 2;

        Scatter(host, random, PropArt.Grass, 110, 0.9f, 1.3f);
        Scatter(host, random, PropArt.Flower, 40, 0.8f, 1.1f);
        Scatter(host, random, PropArt.Stone, 22, 0.8f, 1.6f);
        // Two passes through the pickup list, at random places that may overlap.
        for (var i = 0; i < Pickups.Length * 2; i++)
        {
            var pickup = Prop(host, Pickups[i % Pickups.Length],
                new Vector3(random.Range(-8f, 8f), 0.25f, random.Range(-5f, 7f)), 1.2f);
            // Bobbing takes the position set here as its lowest point, so the pickup floats
            // between 0.25 and 0.40 above the ground. The index serves as the phase, which keeps
            // neighbours from moving in step.
            pickup.SceneObject.AddComponent(new Bobbing(0.15f, 3f, i));
        }
    }

    public static void Campfire(EngineHost host, Vector3 at)
    {
        var glow = Flat(host, "fire glow", at, ShapeKind.Ellipse, GroundLayer + 3);
        glow.Size = new Vector2(4.4f, 4.4f);
        glow.Color = Palette.Fire.WithAlpha(0.16f);
        // A smaller glow over the wide one makes the light stronger toward the middle.
        var core = Flat(host, "fire glow core", at, ShapeKind.Ellipse, GroundLayer + 3);
        core.Size = new Vector2(2.2f, 2.2f);
        core.Color = Palette.Ember.WithAlpha(0.18f);
        for (var i = 0; i < 7; i++)
        {
            // Seven stones spaced evenly, about 51 degrees apart; the smaller z factor below makes
            // the ring an ellipse.
            var angle = i * MathF.Tau / 7f;
            Prop(host, PropArt.Stone, at + new Vector3(MathF.Cos(angle) * 0.75f, 0f, MathF.Sin(angle) * 0.5f), 0.6f);
        }
        // Two logs turned 30 degrees either way, so they cross.
        for (var i = 0; i < 2; i++)
        {
            var log = Flat(host, "log", at + new Vector3(0f, 0.02f, 0f), ShapeKind.Capsule, 0);
            log.Size = new Vector2(1.0f, 0.18f);
            log.Color = Palette.Wood;
            log.OutlineWidth = 0.04f;
            log.OutlineColor = Palette.Outline;
            log.Transform.Rotation = Rotations.Euler(new Vector3(0f, i == 0 ? 30f : -30f, 0f));
        }

        var obj = host.CreateObject("flames");
        obj.Transform.Position = at + new Vector3(0f, 0.1f, 0f);
        // Kept inactive until the emitter is fully set up, as for the one-off effects, so that the
        // fire starts with its own settings and seed.
        obj.SetActive(false);
        var flames = obj.AddComponent(new ParticleEmitter(128));
        flames.Looping = true;
        // At 40 particles a second living at most 0.95 s, about 38 are alive at once, well under
        // the capacity of 128.
        flames.EmissionRate = 40f;
        flames.Shape = EmitterShape.Cone;
        flames.ShapeRadius = 0.25f;
        flames.ConeAngle = 12f;
        flames.Lifetime = new FloatRange(0.55f, 0.95f);
        flames.StartSpeed = new FloatRange(2.0f, 3.2f);
        flames.StartSize = new FloatRange(0.5f, 0.8f);
        // Flames shrink to 15 percent of their starting size, which tapers the fire toward its
        // tip.
        flames.EndSizeFactor = 0.15f;
        flames.Drag = 1.2f;
        flames.SortingOrder = 1;
        flames.StartColor = Palette.Fire.WithAlpha(0.55f);
        flames.StartColorB = Palette.Ember.WithAlpha(0.45f);
        flames.EndColor = Palette.Blood.WithAlpha(0f);
        flames.Additive = true;
        // A fixed seed gives the same flames in each run.
        flames.SetSeed(4);
        obj.SetActive(true);
    }

    private static void Scatter(EngineHost host, GameRandom random, string picture, int count, float minScale, float maxScale)
    {
        // The count is an upper limit: a point that lands in the open middle is dropped, not drawn
        // again, and uses up no scale or flip value.
        for (var i = 0; i < count; i++)
        {
            var at = new Vector3(random.Range(-20f, 20f), 0f, random.Range(-14f, 18f));
            // Keep the middle of the clearing open for the fight.
            if (MathF.Abs(at.X) < 4.5f && MathF.Abs(at.Z) < 3f) continue;
            var prop = Prop(host, picture, at, random.Range(minScale, maxScale));
            prop.FlipX = random.Chance(0.5f);
        }
    }

    private static SpriteRenderer Prop(EngineHost host, string picture, Vector3 at, float scale)
    {
        // The picture's name doubles as the object's name.
        var obj = host.CreateObject(picture);
        obj.Transform.Position = at;
        obj.Transform.LocalScale = new Vector3(scale);
        var sprite = obj.AddComponent<SpriteRenderer>();
        sprite.SetRegion(picture);
        return sprite;
    }

    private static ShapeRenderer Flat(EngineHost host, string name, Vector3 at, ShapeKind kind, int layer)
    {
        var obj = host.CreateObject(name);
        obj.Transform.Position = at;
        var shape = obj.AddComponent<ShapeRenderer>();
        shape.Shape = kind;
        // Ground orientation lays the shape flat, so its Size spans x and z.
        shape.Orientation = RenderOrientation.Ground;
        shape.SortingLayer = layer;
        return shape;
    }
}
