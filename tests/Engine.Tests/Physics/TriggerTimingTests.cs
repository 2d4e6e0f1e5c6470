/*
 * Pins down when contact callbacks arrive and in what order: while a trigger passes through,
 * across several pairs, under a pause and after a handler throws. The tests build a PhysicsScene,
 * step it and compare its shared log, whose entries read as the object told, the event, the other
 * object and the number of the physics step.
 */
using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Physics;

namespace Grimhaven.Engine.Tests.Physics;

public class TriggerTimingTests
{
    [Fact]
    public void A_trigger_moving_through_a_collider_gets_enter_then_a_stay_per_step_then_exit()
    {
        var scene = new PhysicsScene();
        // Radii 0.5 + 0.5: touching while the centres are at most 1 apart.
        var blade = scene.Sphere("blade", new Vector3(-2.5f, 0, 0), trigger: true);
        scene.Sphere("enemy", Vector3.Zero);
        // The blade reaches x = -1 on step 3, exactly 1 from the enemy, which already counts as
        // touching. It still touches at x = 1 on step 7 and is clear at 1.5 on step 8. These
        // values are exact in binary, so the limit cases don't hang on rounding.
        blade.SceneObject.AddComponent(new FixedMover(new Vector3(0.5f, 0, 0)));

        scene.Step(10);

        // The blade is moved before each step's contacts: x = -2.5 + 0.5 * step.
        Assert.Equal(
        [
            "blade:Enter:enemy@3", "enemy:Enter:blade@3",
            "blade:Stay:enemy@4", "enemy:Stay:blade@4",
            "blade:Stay:enemy@5", "enemy:Stay:blade@5",
            "blade:Stay:enemy@6", "enemy:Stay:blade@6",
            "blade:Stay:enemy@7", "enemy:Stay:blade@7",
            "blade:Exit:enemy@8", "enemy:Exit:blade@8",
        ], scene.Log);
    }

    [Fact]
    public void Callbacks_go_exits_then_enters_then_stays_each_in_pair_id_order()
    {
        var scene = new PhysicsScene();
        var a = scene.Sphere("a", new Vector3(0, 0, 0), trigger: true);
        var b = scene.Sphere("b", new Vector3(0.5f, 0, 0));
        var c = scene.Sphere("c", new Vector3(20, 0, 0));
        var d = scene.Sphere("d", new Vector3(0.2f, 0, 0), trigger: true);
        // The expected order below rests on Ids rising with creation, so this fails first if that
        // stops being true.
        Assert.True(a.Id < b.Id && b.Id < c.Id && c.Id < d.Id);
        // Lets a-b, a-d and b-d begin, then drops their enter messages so that the log holds only
        // the second step.
        scene.Step();
        scene.Log.Clear();

        // b leaves a and d; c arrives on a and d; a-d goes on.
        b.Transform.Position = new Vector3(-30, 0, 0);
        c.Transform.Position = new Vector3(-0.3f, 0, 0);
        scene.Step();

        // Within a group, pairs go by their lower Id and then the higher, and in a pair the lower
        // Id is told first.
        Assert.Equal(
        [
            "a:Exit:b@2", "b:Exit:a@2", "b:Exit:d@2", "d:Exit:b@2",
            "a:Enter:c@2", "c:Enter:a@2", "c:Enter:d@2", "d:Enter:c@2",
            "a:Stay:d@2", "d:Stay:a@2",
        ], scene.Log);
    }

    [Fact]
    public void Solid_colliders_without_a_body_and_colliders_of_one_object_make_no_contact()
    {
        var scene = new PhysicsScene();
        scene.Sphere("wall", Vector3.Zero);
        scene.Sphere("crowd", new Vector3(0.3f, 0, 0));
        var both = scene.Sphere("both", new Vector3(10, 0, 0), trigger: true);
        both.SceneObject.AddComponent<BoxCollider>();

        scene.Step(3);

        Assert.Empty(scene.Log);
        // The log shows only what was reported; the count also rules out a contact that is tracked
        // in silence.
        Assert.Equal(0, scene.Physics.ContactCount);
    }

    [Fact]
    public void A_trigger_child_of_a_body_tells_its_own_object_then_the_body_object_but_never_touches_its_body()
    {
        var scene = new PhysicsScene();
        var hero = scene.Sphere("hero", Vector3.Zero);
        hero.SceneObject.AddComponent<Rigidbody>();
        var magnet = hero.SceneObject.CreateChild("magnet");
        magnet.AddComponent(new ContactRecorder(scene.Log, "magnet"));
        // Radius 3 reaches the gem at x 2, while the hero's own sphere ends at 0.5 and the gem's
        // begins at 1.5. The hero's message can therefore only come through the magnet, and the
        // gem names the magnet as the one it met.
        magnet.AddComponent<SphereCollider>().Radius = 3f;
        magnet.GetComponent<SphereCollider>()!.IsTrigger = true;
        scene.Sphere("gem", new Vector3(2, 0, 0), trigger: true);

        scene.Step();

        Assert.Equal(["magnet:Enter:gem@1", "hero:Enter:gem@1", "gem:Enter:magnet@1"], scene.Log);
    }

    [Fact]
    public void Contacts_wait_while_time_is_paused()
    {
        var scene = new PhysicsScene();
        scene.Sphere("a", Vector3.Zero, trigger: true);
        var b = scene.Sphere("b", new Vector3(5, 0, 0));
        // Paused before b is moved onto a, so the overlap exists through all five paused frames.
        scene.Host.Time.RequestPause(this);
        b.Transform.Position = Vector3.Zero;

        scene.Step(5);
        Assert.Empty(scene.Log);

        scene.Host.Time.ReleasePause(this);
        scene.Step();
        // The entries say step 1 although six frames have run, so paused frames don't advance the
        // step number.
        Assert.Equal(["a:Enter:b@1", "b:Enter:a@1"], scene.Log);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_others_still_hear()
    {
        var scene = new PhysicsScene();
        var errors = new List<string>();
        scene.Host.Log.AddSink((_, line) => errors.Add(line));
        var a = scene.Sphere("a", Vector3.Zero, trigger: true);
        // The log is still expected to hold a's own entry, so the recorder must write it before
        // calling OnEnter.
        scene.Recorder(a.SceneObject).OnEnter = _ => throw new InvalidOperationException("boom");
        scene.Sphere("b", Vector3.Zero);

        scene.Step();

        Assert.Equal(["a:Enter:b@1", "b:Enter:a@1"], scene.Log);
        Assert.Contains(errors, line => line.Contains("boom"));
    }

    private sealed class FixedMover(Vector3 step) : Behaviour
    {
        /// <summary>
        /// Adds a fixed amount per physics step, not scaled by time, which keeps the position a
        /// plain multiple of the step number.
        /// </summary>
        protected override void FixedUpdate() => Transform.Position += step;
    }
}
