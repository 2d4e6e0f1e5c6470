/*
 * Checks behaviours that depend on physics contacts or on a camera. The contact tests move
 * colliders between host steps and collect the events a Trigger raises. The billboard tests
 * publish a camera through a CameraVariable, let the ticker run the billboard's late tick for one
 * frame, and compare its orientation with the camera and the parent. Each test gets its own host
 * and ticker from the constructor.
 */
using System.Numerics;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Physics;
using Grimhaven.Engine.Rendering;
using Kestrune.Common;
using Kestrune.Core;
using Kestrune.Variables;

namespace Grimhaven.Kestrune.Tests.Common;

public sealed class ContactAndCameraBehaviourTests
{
    // One physics step per frame.
    private readonly HeadlessHost _host = new() { FrameTime = 0.02 };
    private readonly Ticker _ticker;

    public ContactAndCameraBehaviourTests() => _ticker = _host.Assets.Add(new Ticker { Id = "ticker" });

    [Fact]
    public void A_trigger_relays_enter_stay_and_exit_with_the_other_collider()
    {
        var zone = _host.CreateObject("Zone");
        zone.AddComponent<SphereCollider>().IsTrigger = true;
        var trigger = zone.AddComponent<Trigger>();
        var visitor = _host.CreateObject("Visitor");
        visitor.Transform.Position = new Vector3(5, 0, 0);
        visitor.AddComponent<SphereCollider>();
        var seen = new List<string>();
        trigger.TriggerEnteredEvent += c => seen.Add($"enter {c.SceneObject.Name}");
        trigger.TriggerStayedEvent += c => seen.Add($"stay {c.SceneObject.Name}");
        trigger.TriggerExitedEvent += c => seen.Add($"exit {c.SceneObject.Name}");

        // The first frame runs with the two apart and must raise nothing. Of the two overlapping
        // frames the first gives enter and the second stay. Of the two frames after moving away
        // the first gives exit and the second gives nothing, which makes three entries.
        _host.Step();
        visitor.Transform.Position = new Vector3(0.5f, 0, 0);
        _host.Step(2);
        visitor.Transform.Position = new Vector3(5, 0, 0);
        _host.Step(2);

        Assert.Equal(["enter Visitor", "stay Visitor", "exit Visitor"], seen);
    }

    [Fact]
    public void A_trigger_relays_the_start_of_a_solid_contact()
    {
        var mover = _host.CreateObject("Mover");
        mover.Transform.Position = new Vector3(5, 0, 0);
        mover.AddComponent<SphereCollider>();
        mover.AddComponent<Rigidbody>();
        var trigger = mover.AddComponent<Trigger>();
        var wall = _host.CreateObject("Wall").AddComponent<BoxCollider>();
        var seen = new List<Collision>();
        trigger.CollisionEnteredEvent += seen.Add;

        _host.Step();
        mover.Transform.Position = new Vector3(0.8f, 0, 0);
        // The contact lasts over several physics steps, yet only its start may be relayed, so a
        // single entry is expected after three frames.
        _host.Step(3);

        var collision = Assert.Single(seen);
        Assert.Same(wall, collision.Collider);
    }

    [Fact]
    public void A_billboard_points_up_at_the_camera_and_forward_along_its_parent_as_the_camera_sees_it()
    {
        var (camera, cameras) = Camera(Rotations.Euler(new Vector3(60, 0, 0)));
        var parent = _host.CreateObject("Parent").Transform;
        parent.Rotation = Rotations.AngleAxis(90, Vector3.UnitY);
        var billboard = Late(new Billboard { MainCamera = cameras }, parent);

        // The camera looks down at 60 degrees, so the billboard's up is about (0, 0.87, -0.5). The
        // parent faces +x, which is already at right angles to the view direction, so the
        // billboard's forward is exactly that axis.
        _host.Step();

        AssertNear(-camera.Transform.Forward, billboard.Transform.Up);
        AssertNear(Vector3.UnitX, billboard.Transform.Forward);
    }

    [Fact]
    public void A_billboard_whose_parent_looks_along_the_camera_has_no_direction_and_turns_to_identity()
    {
        var (_, cameras) = Camera(Rotations.Euler(new Vector3(60, 0, 0)));
        var parent = _host.CreateObject("Parent").Transform;
        parent.Rotation = Rotations.Euler(new Vector3(60, 0, 0));
        var billboard = Late(new Billboard { MainCamera = cameras }, parent);
        // Starts from a turn of 40 degrees, so that ending at identity must be the billboard's own
        // doing. Parent and camera share one rotation here, which leaves nothing of the parent's
        // forward across the view.
        billboard.Transform.Rotation = Rotations.AngleAxis(40, Vector3.UnitZ);

        _host.Step();

        Assert.True(Rotations.Angle(Quaternion.Identity, billboard.Transform.Rotation) < 0.01f);
    }

    [Fact]
    public void A_billboard_without_a_camera_is_left_alone()
    {
        // The variable exists but no camera was ever put in it. The rotation must then come back
        // exactly equal, not merely close.
        var billboard = Late(new Billboard { MainCamera = _host.Assets.Add(new CameraVariable { Id = "none" }) });
        var turn = Rotations.AngleAxis(25, Vector3.UnitY);
        billboard.Transform.Rotation = turn;

        _host.Step();

        Assert.Equal(turn, billboard.Transform.Rotation);
    }

    private (Camera Camera, CameraVariable Variable) Camera(Quaternion rotation)
    {
        var obj = _host.CreateObject("Camera");
        obj.Transform.Rotation = rotation;
        var camera = obj.AddComponent<Camera>();
        var variable = _host.Assets.Add(new CameraVariable { Id = "main_camera" });
        // Initialize is called by hand because enabling a behaviour does not call it, and the
        // variable is filled only then. The assertion below stops a test early if the camera did
        // not arrive.
        obj.AddComponent(new CameraVariableSetter { Variable = variable, Camera = camera }).Initialize();
        Assert.Same(camera, variable.Value);
        return (camera, variable);
    }

    private T Late<T>(T behaviour, Grimhaven.Engine.Core.Transform? parent = null) where T : BaseMono
    {
        // Ticker and flags are set before the component is added, since adding enables and
        // subscribes it.
        behaviour.Ticker = _ticker;
        behaviour.Ticks = TickFlags.Late;
        return _host.CreateObject(typeof(T).Name, parent).AddComponent(behaviour);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
