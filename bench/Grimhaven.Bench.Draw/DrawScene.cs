/*
 * Fills an engine host with a scene to draw: a tilted orthographic camera plus either still
 * sprites or animated skeletons scattered over the ground plane. Populate and PopulateFigures both
 * set up the camera and atlas through AddCamera, then return the transforms they made, which the
 * caller passes to Jiggle before each frame. The random seeds are fixed, so a given count gets the
 * same layout on every run.
 */
using System.Numerics;
using Grimhaven.Engine.Animation;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Rendering;

namespace Grimhaven.Bench.Draw;

/// <summary>A crowd of atlas sprites (figures' parts, props and pickups) spread over the camera's view.</summary>
internal static class DrawScene
{
    public static List<Transform> Populate(EngineHost host, FigureKit kit, int count)
    {
        AddCamera(host, kit);
        // At least one region must pass this filter, since the loop picks regions by i modulo the
        // array's length.
        var regions = kit.Atlas.Regions.Where(r => r.Name.Contains('/') && r.Width > 8).ToArray();
        // One generator feeds x, z and then the flip, so adding or reordering draws changes the
        // whole layout.
        var random = new GameRandom(1);
        var moved = new List<Transform>(count);
        for (var i = 0; i < count; i++)
        {
            var obj = host.CreateObject("sprite");
            obj.Transform.Position = new Vector3(random.Range(-10f, 10f), 0f, random.Range(-6f, 9f));
            var sprite = obj.AddComponent<SpriteRenderer>();
            var region = regions[i % regions.Length];
            sprite.Region = region;
            sprite.Pivot = region.Pivot;
            sprite.FlipX = random.Chance(0.5f);
            moved.Add(obj.Transform);
        }
        return moved;
    }

    /// <summary>A crowd of animated figures of every kind, walking, with a swing layered on every other one.</summary>
    public static List<Transform> PopulateFigures(EngineHost host, FigureKit kit, int count)
    {
        AddCamera(host, kit);
        var kinds = kit.Skeletons.ToArray();
        var random = new GameRandom(2);
        var moved = new List<Transform>(count);
        for (var i = 0; i < count; i++)
        {
            var obj = host.CreateObject("figure");
            obj.Transform.Position = new Vector3(random.Range(-10f, 10f), 0f, random.Range(-6f, 9f));
            var skeleton = obj.AddComponent<Skeleton>();
            // Kinds take turns: with three of them, figures 0 to 3 get kinds 0, 1, 2 and 0.
            skeleton.Data = kinds[i % kinds.Length];
            skeleton.SetAnimation(0, StandardClips.Move, loop: true);
            if (i % 2 == 0) skeleton.SetAnimation(1, StandardClips.Attack, loop: true);
            moved.Add(obj.Transform);
        }
        return moved;
    }

    private static void AddCamera(EngineHost host, FigureKit kit)
    {
        host.Rendering.Atlas = kit.Atlas;
        var cameraObject = host.CreateObject("Camera");
        cameraObject.Transform.Position = new Vector3(0f, 14f, -9.8f);
        cameraObject.Transform.Rotation = Rotations.Euler(new Vector3(55f, 0f, 0f));
        cameraObject.AddComponent<Camera>().OrthographicSize = 6f;
    }

    /// <summary>Moves everything a little so the sort and the visibility test have work every frame.</summary>
    public static void Jiggle(List<Transform> moved, float time)
    {
        for (var i = 0; i < moved.Count; i++)
        {
            var t = moved[i];
            var p = t.Position;
            // Offsets add to the current position, at most 0.01 a call on each axis. Using i as a
            // phase makes neighbours move differently, so their depth order can change.
            t.Position = new Vector3(p.X + MathF.Sin(time + i) * 0.01f, 0f, p.Z + MathF.Cos(time * 1.3f + i) * 0.01f);
        }
    }
}
