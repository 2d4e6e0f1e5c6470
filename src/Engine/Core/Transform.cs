using System.Numerics;

namespace Grimhaven.Engine.Core;

/// <summary>
/// Position, rotation and scale of a scene object relative to its parent, and the parent-child tree.
/// World values are composed from the parent chain on demand; <see cref="PoseVersion"/> tells a cache when
/// they may have changed.
/// </summary>
public sealed class Transform : ISiblingSlot
{
    private readonly SiblingList<Transform> _children = new();
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    // Grows with every change of the local pose. The world version is its sum over the parent chain, so a
    // parent's move shows in every child without visiting them; a change of parent re-bases it to keep growing.
    private long _localVersion;

    internal Transform(SceneObject owner) => SceneObject = owner;

    // Where this transform sits in its parent's children or its scene's roots.
    int ISiblingSlot.SiblingSlot { get; set; } = -1;

    public SceneObject SceneObject { get; }

    public Transform? Parent { get; private set; }

    /// <summary>The top of this transform's tree (itself when it has no parent).</summary>
    public Transform Root
    {
        get
        {
            var t = this;
            while (t.Parent is not null) t = t.Parent;
            return t;
        }
    }

    public int ChildCount => _children.Count;

    public Transform GetChild(int index) => _children[index];

    /// <summary>Index among the parent's children (or among the scene's roots).</summary>
    public int SiblingIndex => Parent?._children.IndexOf(this) ?? SceneObject.Scene.IndexOfRoot(SceneObject);

    /// <summary>
    /// A number that grows whenever the world pose (position, rotation or scale) may have changed: a change of
    /// this transform's local values, of any parent's, or of the parent itself. Equal readings mean an unchanged pose.
    /// </summary>
    public long PoseVersion
    {
        get
        {
            var version = _localVersion;
            for (var t = Parent; t is not null; t = t.Parent) version += t._localVersion;
            return version;
        }
    }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => SetLocalPosition(value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            var rotation = Quaternion.Normalize(value);
            if (rotation == _localRotation) return;
            _localRotation = rotation;
            _localVersion++;
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (value == _localScale) return;
            _localScale = value;
            _localVersion++;
        }
    }

    /// <summary>World position.</summary>
    public Vector3 Position
    {
        get => Parent is null ? _localPosition : Parent.TransformPoint(_localPosition);
        set => SetLocalPosition(Parent is null ? value : Parent.InverseTransformPoint(value));
    }

    /// <summary>World rotation.</summary>
    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Quaternion.Normalize(Parent.Rotation * _localRotation);
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>World scale, ignoring any skew that rotated non-uniform parents would add.</summary>
    public Vector3 LossyScale => Parent is null ? _localScale : Parent.LossyScale * _localScale;

    /// <summary>World +z.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>World +x.</summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>World +y.</summary>
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Maps a point from this transform's local space to world space.</summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        var scaled = local * _localScale;
        var p = (_localRotation.IsIdentity ? scaled : Vector3.Transform(scaled, _localRotation)) + _localPosition;
        return Parent is null ? p : Parent.TransformPoint(p);
    }

    /// <summary>Maps a world point into this transform's local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var p = Parent is null ? world : Parent.InverseTransformPoint(world);
        p = Vector3.Transform(p - _localPosition, Quaternion.Inverse(_localRotation));
        return new Vector3(
            _localScale.X != 0f ? p.X / _localScale.X : 0f,
            _localScale.Y != 0f ? p.Y / _localScale.Y : 0f,
            _localScale.Z != 0f ? p.Z / _localScale.Z : 0f);
    }

    /// <summary>Rotates a direction from local to world space (scale ignored).</summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>
    /// Moves this transform under <paramref name="parent"/> (null: to the scene root).
    /// With <paramref name="worldPositionStays"/> the world pose is kept, else the local values are.
    /// Activation callbacks follow when the move changes whether the object is active in the hierarchy.
    /// </summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        if (SceneObject.IsBeingDestroyed || SceneObject.IsDestroyed || parent is { SceneObject.IsBeingDestroyed: true } || parent is { SceneObject.IsDestroyed: true })
        {
            // The tree being destroyed is fixed when its callbacks begin; moving objects in or out would
            // leave destroyed objects under live parents or live ones under destroyed parents.
            SceneObject.Host.Log.Error($"{SceneObject} cannot change parent while it or its new parent is being destroyed.");
            return;
        }
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"\"{SceneObject.Name}\" cannot be parented under its own child.");
        if (parent is not null && parent.SceneObject.Host != SceneObject.Host)
            throw new InvalidOperationException("Parent belongs to another host.");

        var worldPosition = Position;
        var worldRotation = Rotation;
        var worldScale = LossyScale;
        var versionBefore = PoseVersion;

        if (Parent is null) SceneObject.Scene.RemoveRoot(SceneObject);
        else Parent._children.Remove(this);

        Parent = parent;
        if (parent is null) SceneObject.Scene.AddRoot(SceneObject);
        else parent._children.Add(this);

        if (worldPositionStays)
        {
            Position = worldPosition;
            Rotation = worldRotation;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            _localScale = new Vector3(
                parentScale.X != 0f ? worldScale.X / parentScale.X : worldScale.X,
                parentScale.Y != 0f ? worldScale.Y / parentScale.Y : worldScale.Y,
                parentScale.Z != 0f ? worldScale.Z / parentScale.Z : worldScale.Z);
        }
        RebaseVersion(versionBefore);

        SceneObject.OnParentChanged();
    }

    /// <summary>Moves this transform to the given index among its siblings.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
        {
            SceneObject.Scene.MoveRoot(SceneObject, index);
            return;
        }
        Parent._children.Remove(this);
        Parent._children.Insert(index, this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Finds a direct child by name, or by a "a/b/c" path of names.</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in t._children)
                if (child.SceneObject.Name == part) { next = child; break; }
            if (next is null) return null;
            t = next;
        }
        return t;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.Parent)
            if (t == other) return true;
        return false;
    }

    internal SiblingList<Transform> ChildList => _children;

    internal void DetachForDestroy()
    {
        var versionBefore = PoseVersion;
        if (Parent is null) SceneObject.Scene.RemoveRoot(SceneObject);
        else Parent._children.Remove(this);
        Parent = null;
        RebaseVersion(versionBefore);
    }

    private void SetLocalPosition(Vector3 position)
    {
        if (position == _localPosition) return;
        _localPosition = position;
        _localVersion++;
    }

    /// <summary>After a change of parent: the world version goes on from just above the old chain's.</summary>
    private void RebaseVersion(long versionBefore) => _localVersion += versionBefore + 1 - PoseVersion;
}
