/*
 * Builds the run's surroundings: the ground under the hero and the walls around the view. Ground
 * makes a surface of nine cells, filled by Cell, and gives it to an EndlessGround component along
 * with the tile size and the player variable. ViewWalls hangs four box colliders under the camera
 * rig and hands them to a FencePlayerController. The ground is a template kept per tile record,
 * while the walls are created directly in the scene.
 */
using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Physics;
using Grimhaven.Engine.Rendering;

namespace Duskward.Scenes;

internal static partial class RunScene
{
    /// <summary>
    /// Sorting layer of the base colour; the patches use the next one up, -19, to show over it.
    /// </summary>
    private const int GroundLayer = -20;

    /// <summary>
    /// The endless ground of <paramref name="tile"/>: 3 × 3 identical cells that re-centre on the hero's cell, so the
    /// view never reaches the edge.
    /// </summary>
    private static Template Ground(RunAssets run, GroundTile tile) => run.Templates.Of(tile, t => new Template("ground " + t.Id, o =>
    {
        var surface = o.CreateChild("surface");
        var moss = surface.AddComponent<ShapeRenderer>();
        moss.Shape = ShapeKind.Rectangle;
        moss.Orientation = RenderOrientation.Ground;
        moss.Size = new Vector2(t.CellSize * 3f);
        moss.Color = t.Colour;
        moss.SortingLayer = GroundLayer;
        // With a cell size of 10 the cell centres lie at -10, 0 and 10 on both axes, so the cells
        // fill -15 to 15, just the 30 by 30 rectangle above.
        for (var cx = -1; cx <= 1; cx++)
        {
            for (var cz = -1; cz <= 1; cz++) Cell(surface, t, new Vector3(cx * t.CellSize, 0f, cz * t.CellSize));
        }
        o.AddComponent(new EndlessGround
        {
            Pools = run.Services.Pools,
            Ticker = run.Services.Ticker,
            Player = run.Player,
            Surface = surface,
            TileSize = new Vector2(t.CellSize),
        });
    }));

    /// <summary>One cell's patches and props, scattered from the tile's seed so every cell is the same and the tile's jump is unseen.</summary>
    private static void Cell(SceneObject surface, GroundTile tile, Vector3 origin)
    {
        // The generator starts again from the same seed for each cell, so all nine draw the same
        // sequence. The number and order of draws must not depend on the origin, or the cells
        // would differ and the jump would show.
        var random = new GameRandom(tile.Seed);
        var half = tile.CellSize / 2f;
        for (var i = 0; i < tile.PatchesPerCell; i++)
        {
            var patch = surface.CreateChild("patch").AddComponent<ShapeRenderer>();
            patch.Transform.LocalPosition = origin + new Vector3(random.Range(-half, half), 0f, random.Range(-half, half));
            patch.Transform.Rotation = Rotations.Euler(new Vector3(0f, random.Range(0f, 180f), 0f));
            patch.Shape = ShapeKind.Ellipse;
            patch.Orientation = RenderOrientation.Ground;
            patch.Size = new Vector2(random.Range(tile.PatchSizeMin.X, tile.PatchSizeMax.X), random.Range(tile.PatchSizeMin.Y, tile.PatchSizeMax.Y));
            var colour = tile.PatchColours[random.Range(0, tile.PatchColours.Count)];
            patch.Color = colour.WithAlpha(colour.A * random.Range(tile.PatchAlpha.X, tile.PatchAlpha.Y));
            patch.SortingLayer = GroundLayer + 1;
        }
        var weights = tile.TotalPropWeight;
        // A total weight of zero means there is nothing to pick from, so the cell gets no props.
        for (var i = 0; i < tile.PropsPerCell && weights > 0; i++)
        {
            var prop = surface.CreateChild("prop");
            prop.Transform.LocalPosition = origin + new Vector3(random.Range(-half, half), 0f, random.Range(-half, half));
            prop.Transform.LocalScale = new Vector3(random.Range(tile.PropScale.X, tile.PropScale.Y));
            prop.AddComponent<SpriteRenderer>().SetRegion(tile.PropAt(random.Range(0, weights))!.Picture);
        }
    }

    /// <summary>
    /// The four walls just outside the view, under the camera rig so they move with the view; they touch nothing but
    /// what stands on their own layer.
    /// </summary>
    private static void ViewWalls(EngineHost host, RunAssets run, SceneObject rig, ViewWalls walls)
    {
        // Switches the wall layer off against all 32 layers but itself, so the hero's body on
        // layer 7 does not collide with the walls.
        for (var layer = 0; layer < 32; layer++) host.Physics.Layers.SetCollides(WallLayer, layer, layer == WallLayer);
        var holder = rig.CreateChild("View Walls");
        var list = new SceneObject[4];
        for (var i = 0; i < list.Length; i++)
        {
            list[i] = holder.CreateChild("wall " + i);
            list[i].Layer = WallLayer;
            list[i].AddComponent(new BoxCollider { Size = new Vector3(walls.Thickness, walls.Height, 1f) });
        }
        // FenceLayer is a bit mask, not an index: layer 10 becomes 1 << 10, or 1024.
        holder.AddComponent(new FencePlayerController
        {
            Pools = run.Services.Pools,
            Ticker = run.Services.Ticker,
            ListFence = list,
            FenceLayer = 1 << WallLayer,
        });
    }
}
