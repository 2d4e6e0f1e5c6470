/*
 * Builds the small scenes that the rendering tests start from: a host with a tilted camera, and
 * circles placed in it. Nothing here steps the host, so a test can still change what it gets back
 * before calling Step and reading the draw lists.
 */
using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Rendering;

namespace Grimhaven.Engine.Tests.Rendering;

/// <summary>A host with a camera looking down on the ground, as the game's camera does.</summary>
internal static class RenderFixture
{
    /// <summary>
    /// With the defaults the view centre meets the ground near the origin, at z = -8 + 10 / tan 50°
    /// ≈ 0.39. Tests that expect exact numbers move the camera or pass another pitch.
    /// </summary>
    public static (HeadlessHost Host, Camera Camera) HostWithCamera(
        CameraProjection projection = CameraProjection.Orthographic, float pitch = 50f, float size = 5f)
    {
        var host = new HeadlessHost();
        var camera = AddCamera(host, new Vector3(0f, 10f, -8f), pitch, projection, size);
        return (host, camera);
    }

    public static Camera AddCamera(EngineHost host, Vector3 position, float pitch, CameraProjection projection, float size = 5f)
    {
        var obj = host.CreateObject("Camera");
        obj.Transform.Position = position;
        // A positive pitch about the x axis looks down, a negative one up.
        obj.Transform.Rotation = Rotations.Euler(new Vector3(pitch, 0f, 0f));
        var camera = obj.AddComponent<Camera>();
        camera.Projection = projection;
        // Both the size and the field of view are set whatever the projection, so a test may
        // switch projection and still have known values.
        camera.OrthographicSize = size;
        camera.FieldOfView = 50f;
        return camera;
    }

    /// <summary>A small circle shape at a point, with a listener counting its visibility notices.</summary>
    public static (SceneObject Object, ShapeRenderer Shape, VisibilityLog Log) Dot(EngineHost host, Vector3 position, string name = "dot")
    {
        var obj = host.CreateObject(name);
        obj.Transform.Position = position;
        var shape = obj.AddComponent<ShapeRenderer>();
        shape.Radius = 0.25f;
        var log = obj.AddComponent<VisibilityLog>();
        return (obj, shape, log);
    }
}
