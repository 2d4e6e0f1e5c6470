using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.Rendering;

/// <summary>
/// Per-renderer values by interned id (floats, colours and vectors, all stored as four floats), read by the
/// backend when it draws. Setting a value takes effect at the next draw; unset values read as their fallback.
/// Holds a handful of entries in small arrays: lookups are a short linear scan with no hashing.
/// </summary>
public sealed class RenderProperties
{
    private int[] _ids = new int[4];
    private Vector4[] _values = new Vector4[4];
    private int _count;

    /// <summary>Number of values set.</summary>
    public int Count => _count;

    /// <summary>Rises on every change, so a reader can tell whether anything moved since it last looked.</summary>
    public int Version { get; private set; }

    public void SetFloat(RenderPropertyId id, float value) => Set(id, new Vector4(value, 0f, 0f, 0f));

    public void SetColor(RenderPropertyId id, Color value) => Set(id, value.ToVector4());

    public void SetVector(RenderPropertyId id, Vector4 value) => Set(id, value);

    /// <summary>The float under <paramref name="id"/>, or <paramref name="fallback"/> when unset.</summary>
    public float GetFloat(RenderPropertyId id, float fallback = 0f)
    {
        var i = IndexOf(id);
        return i < 0 ? fallback : _values[i].X;
    }

    /// <summary>The colour under <paramref name="id"/>, or <paramref name="fallback"/> when unset.</summary>
    public Color GetColor(RenderPropertyId id, Color fallback)
    {
        var i = IndexOf(id);
        return i < 0 ? fallback : Color.FromVector4(_values[i]);
    }

    /// <summary>The vector under <paramref name="id"/>, or <paramref name="fallback"/> when unset.</summary>
    public Vector4 GetVector(RenderPropertyId id, Vector4 fallback = default)
    {
        var i = IndexOf(id);
        return i < 0 ? fallback : _values[i];
    }

    public bool Has(RenderPropertyId id) => IndexOf(id) >= 0;

    /// <summary>Unsets <paramref name="id"/>; true if it was set.</summary>
    public bool Remove(RenderPropertyId id)
    {
        var i = IndexOf(id);
        if (i < 0) return false;
        _count--;
        _ids[i] = _ids[_count];
        _values[i] = _values[_count];
        Version++;
        return true;
    }

    /// <summary>Unsets every value.</summary>
    public void Clear()
    {
        if (_count == 0) return;
        _count = 0;
        Version++;
    }

    private void Set(RenderPropertyId id, Vector4 value)
    {
        if (!id.IsValid) throw new ArgumentException("Not an interned property id.", nameof(id));
        var i = IndexOf(id);
        if (i < 0)
        {
            if (_count == _ids.Length)
            {
                Array.Resize(ref _ids, _count * 2);
                Array.Resize(ref _values, _count * 2);
            }
            i = _count++;
            _ids[i] = id.Value;
        }
        else if (_values[i] == value)
        {
            return;
        }
        _values[i] = value;
        Version++;
    }

    private int IndexOf(RenderPropertyId id)
    {
        for (var i = 0; i < _count; i++)
            if (_ids[i] == id.Value) return i;
        return -1;
    }
}
