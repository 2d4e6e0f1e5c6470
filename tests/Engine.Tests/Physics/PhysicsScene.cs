/*
 * Places named colliders in a headless host and gathers their contact messages in one shared log,
 * so a test can compare the order of callbacks across objects. Sphere and Box both go through
 * Place, which sets the layer and position and attaches the recorder before the collider is added.
 */
using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Physics;

namespace Grimhaven.Engine.Tests.Physics;

/// <summary>A headless host whose every frame runs exactly one physics step, with helpers to place colliders.</summary>
public sealed class PhysicsScene
{
    public HeadlessHost Host { get; } = new() { FrameTime = 0.02 };

    /// <summary>
    /// The recorders write to this one list, so messages of different objects interleave as they
    /// were delivered. Clear it between steps to drop the contacts of the setup.
    /// </summary>
    public List<string> Log { get; } = [];

    public PhysicsWorld Physics => Host.Physics;

    public SphereCollider Sphere(string name, Vector3 position, float radius = 0.5f, bool trigger = false, int layer = 0, bool record = true)
    {
        var obj = Place(name, position, layer, record);
        var sphere = obj.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        sphere.IsTrigger = trigger;
        return sphere;
    }

    public BoxCollider Box(string name, Vector3 position, Vector3 size, bool trigger = false, int layer = 0, bool record = true)
    {
        var obj = Place(name, position, layer, record);
        var box = obj.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    /// <summary>
    /// Only for objects placed with record left true; the others were given no recorder to return.
    /// </summary>
    public ContactRecorder Recorder(SceneObject obj) => obj.GetComponent<ContactRecorder>()!;

    /// <summary>Runs one frame, and so one physics step.</summary>
    public void Step(int frames = 1) => Host.Step(frames);

    private SceneObject Place(string name, Vector3 position, int layer, bool record)
    {
        var obj = Host.CreateObject(name);
        obj.Layer = layer;
        obj.Transform.Position = position;
        if (record) obj.AddComponent(new ContactRecorder(Log, name));
        return obj;
    }
}
