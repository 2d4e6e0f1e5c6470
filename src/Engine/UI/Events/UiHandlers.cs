using Grimhaven.Engine.Core;
using Grimhaven.Engine.Diagnostics;

namespace Grimhaven.Engine.UI;

/// <summary>Finds event handlers on objects and calls them; a handler that throws is logged and the others still run.</summary>
internal static class UiHandlers
{
    /// <summary>The nearest object from <paramref name="start"/> up whose live components include a <typeparamref name="T"/>.</summary>
    public static SceneObject? Find<T>(SceneObject? start) where T : class
    {
        for (var t = start?.Transform; t is not null; t = t.Parent)
        {
            var components = t.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is T && components[i].IsActiveAndEnabled) return t.SceneObject;
        }
        return null;
    }

    /// <summary>Calls every live <typeparamref name="T"/> on <paramref name="target"/>.</summary>
    public static void Send<T>(SceneObject? target, PointerEventData data, Action<T, PointerEventData> call, EngineLog log) where T : class
    {
        if (target is null || target.IsDestroyed) return;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not T handler || !components[i].IsActiveAndEnabled) continue;
            try
            {
                call(handler, data);
            }
            catch (Exception e)
            {
                log.Exception(e, $"UI event {typeof(T).Name} on {target}");
            }
        }
    }
}
