namespace Grimhaven.Engine.Rendering;

/// <summary>A renderer's place in the draw list: its packed sort key, ties broken by its registration order.</summary>
internal readonly record struct DrawKey(ulong Order, int Registration) : IComparable<DrawKey>
{
    public int CompareTo(DrawKey other)
    {
        var byOrder = Order.CompareTo(other.Order);
        return byOrder != 0 ? byOrder : Registration.CompareTo(other.Registration);
    }
}
