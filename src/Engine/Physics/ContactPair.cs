using System.Numerics;
using Grimhaven.Engine.Core;

namespace Grimhaven.Engine.Physics;

/// <summary>A contact found in one physics step, keyed by its colliders' ids (smaller first).</summary>
internal struct ContactPair : IComparable<ContactPair>
{
    public ulong Key;
    public Collider Low;
    public Collider High;
    public int LowGeneration;
    public int HighGeneration;
    public ContactKind Kind;
    public Vector3 Point;

    /// <summary>Points from <see cref="High"/> towards <see cref="Low"/>.</summary>
    public Vector3 NormalOnLow;

    /// <summary>
    /// The body's object told on behalf of each side besides the collider's own object (null when the side
    /// has no body or the body is on the collider's object). Exit and stay go to whoever heard enter.
    /// </summary>
    public SceneObject? LowListener, HighListener;

    /// <summary>For a contact that goes on from last step: the listeners told until now.</summary>
    public SceneObject? LowFormer, HighFormer;

    public static ulong KeyOf(Collider low, Collider high) => ((ulong)(uint)low.Id << 32) | (uint)high.Id;

    /// <summary>The same contact as last step: same colliders, neither re-enabled in between, same kind.</summary>
    public readonly bool Continues(in ContactPair previous) =>
        Key == previous.Key && LowGeneration == previous.LowGeneration
        && HighGeneration == previous.HighGeneration && Kind == previous.Kind;

    public readonly int CompareTo(ContactPair other) => Key.CompareTo(other.Key);
}
