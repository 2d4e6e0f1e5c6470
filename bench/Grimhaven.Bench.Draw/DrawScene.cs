using System.Numerics;
using Grimhaven.Engine.Animation;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Rendering;
using Grimhaven.Engine.Rendering.Art;

namespace Grimhaven.Bench.Draw;

/// <summary>A crowd of atlas sprites (figures' parts, props and pickups) spread over the camera's view.</summary>
internal static class DrawScene
{
    public static List<SpriteRenderer> Populate(EngineHost host, FigureKit kit, int count)
    {
        host.Rendering.Atlas = kit.Atlas;
        var cameraObject = host.CreateObject("Camera");
        cameraObject.Transform.Position = new Vector3(0f, 14f, -9.8f);
        cameraObject.Transform.Rotation = Rotations.Euler(new Vector3(55f, 0f, 0f));
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = 6f;

        var regions = kit.Atlas.Regions.Where(r => r.Name.Contains('/') && r.Width > 8).ToArray();
        var random = new GameRandom(1);
        var sprites = new List<SpriteRenderer>(count);
        for (var i = 0; i < count; i++)
        {
            var obj = host.CreateObject("sprite");
            obj.Transform.Position = new Vector3(random.Range(-10f, 10f), 0f, random.Range(-6f, 9f));
            var sprite = obj.AddComponent<SpriteRenderer>();
            var region = regions[i % regions.Length];
            sprite.Region = region;
            sprite.Pivot = region.Pivot;
            sprite.FlipX = random.Chance(0.5f);
            sprites.Add(sprite);
        }
        return sprites;
    }

    /// <summary>Moves every sprite a little so the sort and the visibility test have work every frame.</summary>
    public static void Jiggle(List<SpriteRenderer> sprites, float time)
    {
        for (var i = 0; i < sprites.Count; i++)
        {
            var t = sprites[i].Transform;
            var p = t.Position;
            t.Position = new Vector3(p.X + MathF.Sin(time + i) * 0.01f, 0f, p.Z + MathF.Cos(time * 1.3f + i) * 0.01f);
        }
    }
}
