using Grimhaven.Engine.Core;

namespace Kestrune.Utils;

/// <summary>Component lookups that allocate nothing, and lookups cached in a caller's field.</summary>
public static class SceneObjectExtension
{
    /// <summary>The first live component on <paramref name="go"/> that is a <paramref name="type"/>, or null.</summary>
    public static Component? GetComponentNoAlloc(this SceneObject go, Type type)
    {
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsDestroyed && type.IsInstanceOfType(c)) return c;
        }
        return null;
    }

    public static T? GetComponentNoAlloc<T>(this SceneObject go) where T : class => go.GetComponent<T>();

    /// <summary><paramref name="cache"/> when it is set; else the first <typeparamref name="T"/> on <paramref name="go"/>, stored into it.</summary>
    public static T? GetAndCacheComponent<T>(this SceneObject go, ref T? cache) where T : class =>
        cache ??= go.GetComponent<T>();

    /// <summary>As <see cref="GetAndCacheComponent{T}"/>, searching <paramref name="go"/> and its children.</summary>
    public static T? GetAndCacheComponentInChildren<T>(this SceneObject go, bool includeInactive, ref T? cache) where T : class =>
        cache ??= go.GetComponentInChildren<T>(includeInactive);
}
