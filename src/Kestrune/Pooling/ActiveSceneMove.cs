using Grimhaven.Engine.Core;

namespace Kestrune.Pooling;

/// <summary>Moves an inactive object out of the pool container to a root of the active scene.</summary>
internal static class ActiveSceneMove
{
    // The kernel changes an object's scene only through its parent: parented under a root of the
    // active scene and then released, the object becomes a root of that scene.
    internal static void MoveToActiveScene(SceneObject obj)
    {
        var host = obj.Host;
        var scene = host.Scenes.ActiveScene;
        var transform = obj.Transform;
        if (transform.Parent is null && obj.Scene == scene) return;

        var position = transform.Position;
        var rotation = transform.Rotation;
        var scale = transform.LossyScale;

        var anchor = FirstRoot(scene, obj);
        var temporary = anchor is null;
        anchor ??= host.CreateObject("Pool anchor");
        transform.SetParent(anchor.Transform, worldPositionStays: false);
        transform.SetParent(null, worldPositionStays: false);
        if (temporary) host.DestroyImmediate(anchor);

        transform.SetPositionAndRotation(position, rotation);
        transform.LocalScale = scale;
    }

    private static SceneObject? FirstRoot(Grimhaven.Engine.Scenes.Scene scene, SceneObject except)
    {
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
            if (!roots[i].IsDestroyed && roots[i] != except) return roots[i];
        return null;
    }
}
