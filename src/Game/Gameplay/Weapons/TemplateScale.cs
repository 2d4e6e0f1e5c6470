using System.Numerics;
using Grimhaven.Engine.Core;

namespace Duskward;

/// <summary>
/// The local scale an object had before its first setup changed it: every end restores it, so the first setup
/// always sees the template's scale.
/// </summary>
public struct TemplateScale
{
    private Vector3 _scale;
    private bool _captured;

    /// <summary>The template's scale, captured from <paramref name="transform"/> the first time.</summary>
    public Vector3 Of(Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        if (!_captured)
        {
            _scale = transform.LocalScale;
            _captured = true;
        }
        return _scale;
    }

    /// <summary>Puts the template's scale back, if it was ever captured.</summary>
    public readonly void Restore(Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        if (_captured) transform.LocalScale = _scale;
    }
}
