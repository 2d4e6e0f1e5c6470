namespace Grimhaven.Engine.Physics;

/// <summary>Orders colliders by registration id, oldest first.</summary>
internal readonly struct ColliderIdComparer : IComparer<Collider>
{
    public int Compare(Collider? x, Collider? y) => (x?.Id ?? 0).CompareTo(y?.Id ?? 0);
}
