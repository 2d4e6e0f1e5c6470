using Grimhaven.Engine.Hosting;

namespace Kestrune.Utils;

public static class InterfaceUtils
{
    /// <summary>
    /// Every component implementing <typeparamref name="T"/> in the active scene, inactive ones
    /// included: root by root in scene order, depth first within a root.
    /// </summary>
    public static List<T> GetAllInterfaces<T>(EngineHost host) where T : class
    {
        var found = new List<T>();
        foreach (var root in host.Scenes.ActiveScene.Roots)
            if (!root.IsDestroyed) root.GetComponentsInChildren(found, includeInactive: true);
        return found;
    }
}
