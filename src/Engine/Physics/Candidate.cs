namespace Grimhaven.Engine.Physics;

/// <summary>A collider found by a search, sortable by id without boxing or a comparer.</summary>
internal readonly struct Candidate(int id, Collider collider) : IComparable<Candidate>
{
    public readonly int Id = id;
    public readonly Collider Collider = collider;

    public int CompareTo(Candidate other) => Id.CompareTo(other.Id);
}
