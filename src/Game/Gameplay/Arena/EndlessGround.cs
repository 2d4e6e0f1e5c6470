using System.Numerics;
using Grimhaven.Engine.Core;
using Kestrune.Core;

namespace Duskward;

/// <summary>
/// One ground tile that keeps re-centring on the tile-sized cell holding the hero, so the ground never ends. Checked
/// every physics step, moved only when the hero has crossed into another cell.
/// </summary>
public class EndlessGround : BaseMono
{
    private Vector2 _tileSize = new(50f, 50f);

    public EndlessGround() => Ticks = TickFlags.Fixed;

    public PlayerVariable? Player { get; set; }

    /// <summary>The tile's walkable surface, switched on at start.</summary>
    public SceneObject? Surface { get; set; }

    /// <summary>The tile's extent in world x and z, in units; positive.</summary>
    public Vector2 TileSize
    {
        get => _tileSize;
        set => _tileSize = value.X > 0f && value.Y > 0f
            ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A ground tile needs a positive size.");
    }

    /// <summary>The hero's cell at the last physics step.</summary>
    public (int X, int Z) OldPlayerCoords { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        OldPlayerCoords = (0, 0);
        Transform.Position = Vector3.Zero;
        Surface?.SetActive(true);
    }

    public override void FixedTick()
    {
        base.FixedTick();
        if (Player?.Value is not { } hero) return;
        var coords = Vector3ToCoords(hero.Position);
        if (coords != OldPlayerCoords) RebuildGround(coords);
        OldPlayerCoords = coords;
    }

    /// <summary>Centres the tile on cell <paramref name="coords"/>.</summary>
    public void RebuildGround((int X, int Z) coords) =>
        Transform.Position = new Vector3(_tileSize.X * coords.X, 0f, _tileSize.Y * coords.Z);

    /// <summary>The cell holding <paramref name="p"/>: cell (0, 0) is the tile centred on the origin.</summary>
    public (int X, int Z) Vector3ToCoords(Vector3 p) =>
        ((int)MathF.Floor((p.X + _tileSize.X / 2f) / _tileSize.X), (int)MathF.Floor((p.Z + _tileSize.Y / 2f) / _tileSize.Y));
}
