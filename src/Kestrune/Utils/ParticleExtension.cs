using Grimhaven.Engine.Core;
using Grimhaven.Engine.Rendering.Particles;

namespace Kestrune.Utils;

public static class ParticleExtension
{
    /// <summary>Adds <paramref name="sortingOrder"/> to the sorting order of every emitter under <paramref name="particle"/>, itself included, inactive ones too.</summary>
    public static void SetSortingOrder(this ParticleEmitter particle, int sortingOrder) =>
        AddSortingOrder(particle.SceneObject, sortingOrder);

    /// <summary>Sets what the emitter does to its object once it has stopped.</summary>
    public static void SetStopAction(this ParticleEmitter particle, ParticleStopAction stopAction) =>
        particle.StopAction = stopAction;

    private static void AddSortingOrder(SceneObject obj, int sortingOrder)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is ParticleEmitter { IsDestroyed: false } emitter) emitter.SortingOrder += sortingOrder;
        var transform = obj.Transform;
        for (var i = 0; i < transform.ChildCount; i++) AddSortingOrder(transform.GetChild(i).SceneObject, sortingOrder);
    }
}
