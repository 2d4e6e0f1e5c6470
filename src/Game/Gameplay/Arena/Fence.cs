using Grimhaven.Engine.Mathematics;
using Kestrune.Core;

namespace Duskward;

/// <summary>
/// The boss arena's fence: publishes the arena rectangle and raises its pieces; hidden, it sinks them and returns to
/// its pool once the first piece is down.
/// </summary>
public class Fence : BaseMono
{
    private readonly List<IFenceItem> _items = [];
    private readonly Action _despawn;

    public Fence() => _despawn = Despawn;

    /// <summary>The fence's size in units; the spawner shifts it by a quarter of it.</summary>
    public float Size { get; set; }

    /// <summary>The arena rectangle's extent in world x and z, in units.</summary>
    public System.Numerics.Vector2 WidthHeight { get; set; }

    /// <summary>The published arena (x, z of its minimum corner, then its size), read by the boss hand.</summary>
    public RectVariable? BossFenceRect { get; set; }

    public void Show()
    {
        var p = Transform.Position;
        if (BossFenceRect is not null)
            BossFenceRect.Value = new Rect(p.X - WidthHeight.X / 2f, p.Z - WidthHeight.Y / 2f, WidthHeight.X, WidthHeight.Y);
        CollectItems();
        for (var i = 0; i < _items.Count; i++) _items[i].Show();
    }

    /// <summary>Sinks every piece; the first one's completion returns the fence to its pool, and a fence without pieces returns at once.</summary>
    public void Hide()
    {
        CollectItems();
        if (_items.Count == 0)
        {
            Despawn();
            return;
        }
        for (var i = 0; i < _items.Count; i++) _items[i].Hide(i == 0 ? _despawn : null);
    }

    private void CollectItems()
    {
        _items.Clear();
        SceneObject.GetComponentsInChildren(_items);
    }

    private void Despawn()
    {
        if (Pools is not null) Pools.Despawn(SceneObject);
        else SceneObject.SetActive(false);
    }
}
