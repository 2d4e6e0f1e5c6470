using System.Numerics;
using Grimhaven.Engine.Animation;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Physics;
using Grimhaven.Engine.Rendering;
using Grimhaven.Engine.Rendering.Art;

namespace Duskward.Scenes;

internal static partial class RunScene
{
    /// <summary>The extent of one ground cell, in units.</summary>
    public const float GroundCell = 50f;

    private const int GroundLayer = -20;

    /// <summary>
    /// The endless ground: a moss tile of 3 × 3 identical cells that re-centres on the hero's cell, so the view
    /// never reaches its edge.
    /// </summary>
    private static Template Ground(RunAssets run) => new("ground", o =>
    {
        var surface = o.CreateChild("surface");
        var moss = surface.AddComponent<ShapeRenderer>();
        moss.Shape = ShapeKind.Rectangle;
        moss.Orientation = RenderOrientation.Ground;
        moss.Size = new Vector2(GroundCell * 3f);
        moss.Color = Palette.Ground;
        moss.SortingLayer = GroundLayer;
        for (var cx = -1; cx <= 1; cx++)
        {
            for (var cz = -1; cz <= 1; cz++) Cell(surface, new Vector3(cx * GroundCell, 0f, cz * GroundCell));
        }
        o.AddComponent(new EndlessGround
        {
            Pools = run.Services.Pools,
            Ticker = run.Services.Ticker,
            Player = run.Player,
            Surface = surface,
            TileSize = new Vector2(GroundCell),
        });
    });

    /// <summary>One cell's patches and tufts, the same in every cell so the tile's jump is unseen.</summary>
    private static void Cell(SceneObject surface, Vector3 origin)
    {
        var random = new GameRandom(7);
        const float Half = GroundCell / 2f;
        for (var i = 0; i < 28; i++)
        {
            var patch = surface.CreateChild("patch").AddComponent<ShapeRenderer>();
            patch.Transform.LocalPosition = origin + new Vector3(random.Range(-Half, Half), 0f, random.Range(-Half, Half));
            patch.Transform.Rotation = Rotations.Euler(new Vector3(0f, random.Range(0f, 180f), 0f));
            patch.Shape = ShapeKind.Ellipse;
            patch.Orientation = RenderOrientation.Ground;
            patch.Size = new Vector2(random.Range(2f, 6f), random.Range(1.2f, 3.5f));
            patch.Color = (random.Chance(0.5f) ? Palette.GroundLight : Palette.GroundDeep).WithAlpha(random.Range(0.3f, 0.55f));
            patch.SortingLayer = GroundLayer + 1;
        }
        for (var i = 0; i < 90; i++)
        {
            var prop = surface.CreateChild("prop");
            prop.Transform.LocalPosition = origin + new Vector3(random.Range(-Half, Half), 0f, random.Range(-Half, Half));
            prop.Transform.LocalScale = new Vector3(random.Range(0.8f, 1.3f));
            var sprite = prop.AddComponent<SpriteRenderer>();
            sprite.SetRegion(i % 6 == 0 ? PropArt.Stone : i % 3 == 0 ? PropArt.Flower : PropArt.Grass);
        }
    }

    private static readonly string[] DummyFigures = [FigureLibrary.Slime, FigureLibrary.Goblin, FigureLibrary.Bonewalker];

    /// <summary>A training dummy: one of the foes' figures on the enemy layer.</summary>
    private static Template DummyTemplate(RunAssets run, FigureKit figures)
    {
        var next = 0;
        return new Template("training dummy", o =>
        {
            o.Layer = EnemyLayer;
            // Body height, where the hero's volumes fly.
            o.AddComponent(new SphereCollider { Radius = 0.6f, Center = new Vector3(0f, 0.8f, 0f) });
            var visual = o.CreateChild("visual");
            var figure = visual.AddComponent(new Skeleton { Data = figures.Skeleton(DummyFigures[next++ % DummyFigures.Length]) });
            o.AddComponent(new TrainingTarget
            {
                Pools = run.Services.Pools,
                Ticker = run.Services.Ticker,
                Type = IDamageTakerType.Enemy,
                AllyCollection = run.Enemies,
                DamageTextSO = run.Texts,
                Visual = visual.Transform,
                Animator = figure,
                DamageLayer = EnemyLayer,
                EnemyLayer = HeroDamageLayer,
                HeadHeight = 1.4f,
                KillCount = run.KillCount,
            });
        });
    }
}
