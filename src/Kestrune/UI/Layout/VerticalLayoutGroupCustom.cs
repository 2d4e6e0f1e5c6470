using Kestrune.Core;

namespace Kestrune.UI.Layout;

/// <summary>
/// A column of <see cref="VerticalLayoutItem"/>s that close up when one hides and make room when it
/// shows: the items after it move by its height plus <see cref="Spacing"/>.
/// </summary>
public class VerticalLayoutGroupCustom : BaseMono
{
    private readonly List<VerticalLayoutItem> _found = [];
    private VerticalLayoutItem[] _items = [];
    private bool _initialized;

    /// <summary>Items stack from the top down; false stacks them from the bottom up.</summary>
    public bool UpDown { get; set; } = true;

    /// <summary>Canvas units between two items.</summary>
    public float Spacing { get; set; }

    /// <summary>The items, in stacking order, found at <see cref="Init"/>.</summary>
    public IReadOnlyList<VerticalLayoutItem> Items => _items;

    public override void Initialize()
    {
        base.Initialize();
        Init();
    }

    /// <summary>Once: finds the active items under the group in hierarchy order (reversed bottom-up), numbers them and records their places.</summary>
    public void Init()
    {
        if (_initialized) return;
        _initialized = true;
        SceneObject.GetComponentsInChildren(_found);
        if (!UpDown) _found.Reverse();
        _items = [.. _found];
        _found.Clear();
        for (var i = 0; i < _items.Length; i++)
        {
            _items[i].Index = i;
            _items[i].Group ??= this;
            _items[i].Setup();
        }
    }

    /// <summary>Makes room for <paramref name="item"/>: the items after it move away by its height and the spacing.</summary>
    public void Show(VerticalLayoutItem item, bool animated) => MoveAfter(item, UpDown ? -1f : 1f, animated);

    /// <summary>Closes the gap of <paramref name="item"/>: the items after it move back.</summary>
    public void Hide(VerticalLayoutItem item, bool animated) => MoveAfter(item, UpDown ? 1f : -1f, animated);

    private void MoveAfter(VerticalLayoutItem item, float sign, bool animated)
    {
        var distance = sign * (Spacing + item.Height);
        foreach (var other in _items)
            if (other.Index > item.Index) other.MoveY(distance, animated);
    }
}
