/*
 * Checks that EndlessGround snaps its tile to the 50 by 50 cell the hero stands in. Ground creates
 * and initializes the tile; the tests then move the hero, step the host and read the tile's
 * position.
 */
using System.Numerics;
using Duskward;
using Grimhaven.Engine.Core;

namespace Grimhaven.Game.Tests.Arena;

/// <summary>The ground tile keeps re-centring on the cell that holds the hero.</summary>
public sealed class EndlessGroundTests
{
    private readonly ArenaWorld _world = new();

    private EndlessGround Ground(SceneObject? surface = null)
    {
        var o = _world.Host.CreateObject("ground");
        // Starting off the grid at (7, 0, 7) makes the move to the origin during Initialize
        // visible.
        o.Transform.Position = new Vector3(7, 0, 7);
        var ground = o.AddComponent(new EndlessGround
        {
            Ticker = _world.Ticker,
            Player = _world.PlayerVariable,
            TileSize = new Vector2(50, 50),
            Surface = surface,
        });
        ground.Initialize();
        return ground;
    }

    /// <summary>
    /// Cells are centred on multiples of 50 and include their lower edge but not their upper one,
    /// so -25 belongs to cell 0 and 25 to cell 50. Each axis follows floor((v + 25) / 50) × 50: 80
    /// gives 2 × 50 = 100, and -130 gives -3 × 50 = -150.
    /// </summary>
    [Theory]
    [InlineData(24.9f, 0f, 0f, 0f)]
    [InlineData(25f, 0f, 50f, 0f)]
    [InlineData(-25.1f, 0f, -50f, 0f)]
    [InlineData(-25f, 0f, 0f, 0f)]
    [InlineData(80f, -130f, 100f, -150f)]
    public void The_tile_is_centred_on_the_heros_cell(float x, float z, float tileX, float tileZ)
    {
        var ground = Ground();
        _world.Hero.Transform.Position = new Vector3(x, 0, z);
        _world.Host.Step(3);
        Assert.Equal(new Vector3(tileX, 0, tileZ), ground.Transform.Position);
    }

    [Fact]
    public void Start_puts_the_tile_at_the_origin_with_its_surface_on_and_walking_back_returns_it()
    {
        var surface = _world.Host.CreateObject("surface");
        surface.SetActive(false);
        var ground = Ground(surface);
        Assert.Equal(Vector3.Zero, ground.Transform.Position);
        Assert.True(surface.ActiveSelf);

        _world.Hero.Transform.Position = new Vector3(0, 0, 30);
        _world.Host.Step(3);
        Assert.Equal(new Vector3(0, 0, 50), ground.Transform.Position);
        _world.Hero.Transform.Position = new Vector3(0, 0, 10);
        _world.Host.Step(3);
        Assert.Equal(Vector3.Zero, ground.Transform.Position);
    }
}
