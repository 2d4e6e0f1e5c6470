namespace Grimhaven.Engine.Physics;

/// <summary>Writes what a search finds straight into the caller's span while it has room, and counts all of it.</summary>
internal ref struct SpanSink(Span<Collider> results) : IOverlapSink
{
    private readonly Span<Collider> _results = results;

    /// <summary>Everything found, written or not.</summary>
    public int Found;

    public readonly int Written => Math.Min(Found, _results.Length);

    public void Add(int id, Collider collider)
    {
        if (Found < _results.Length) _results[Found] = collider;
        Found++;
    }
}
