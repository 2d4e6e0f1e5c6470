namespace Grimhaven.Desktop.Demos.Kernel;

/// <summary>The discs alive in the demo, in the order they were enabled; the view draws them.</summary>
internal sealed class DemoDiscs
{
    private readonly List<DemoDisc> _items = [];

    public int Count => _items.Count;

    public DemoDisc this[int index] => _items[index];

    public void Add(DemoDisc disc) => _items.Add(disc);

    public void Remove(DemoDisc disc) => _items.Remove(disc);
}
