/*
 * Checks what both sides of a trigger contact hear when one collider is disabled, deactivated or
 * destroyed, between steps or in the middle of one. Each test builds overlapping spheres, steps
 * the scene and compares the complete shared log, so an extra callback fails it just as a missing
 * one does. The side that left must stay silent, while the side that remains gets its exit in the
 * next step.
 */
using System.Numerics;
using Grimhaven.Engine.Physics;

namespace Grimhaven.Engine.Tests.Physics;

public class DepartureTests
{
    public enum Departure
    {
        DisableCollider,
        DeactivateObject,
        DeactivateParent,
        DestroyObject,
        DestroyCollider,
    }

    [Theory]
    [InlineData(Departure.DisableCollider)]
    [InlineData(Departure.DeactivateObject)]
    [InlineData(Departure.DeactivateParent)]
    [InlineData(Departure.DestroyObject)]
    [InlineData(Departure.DestroyCollider)]
    public void A_collider_that_leaves_hears_nothing_more_and_the_other_side_gets_one_exit(Departure departure)
    {
        var scene = new PhysicsScene();
        scene.Sphere("blade", Vector3.Zero, trigger: true);
        var pool = scene.Host.CreateObject("pool");
        var enemy = scene.Sphere("enemy", new Vector3(0.5f, 0, 0));
        enemy.Transform.SetParent(pool.Transform);
        scene.Step();
        // Drops the enters of step 1 so that the log holds only what follows the departure.
        scene.Log.Clear();

        Leave(enemy, departure);
        // The exit is due in the first of these steps; the other three would reveal a repeat or a
        // late Stay.
        scene.Step(4);

        Assert.Equal(["blade:Exit:enemy@2"], scene.Log);
        Assert.Equal(0, scene.Physics.ContactCount);
    }

    [Fact]
    public void A_collider_despawned_by_an_earlier_callback_of_the_same_step_is_not_told()
    {
        var scene = new PhysicsScene();
        var blade = scene.Sphere("blade", new Vector3(-5, 0, 0), trigger: true);
        var enemy = scene.Sphere("enemy", Vector3.Zero);
        // The blade is told first, and its hook switches the enemy off before the enemy's own
        // Enter is delivered. That Enter must then be dropped, while the blade still gets an Exit
        // one step later.
        scene.Recorder(blade.SceneObject).OnEnter = other => other.SceneObject.SetActive(false);
        scene.Step();

        blade.Transform.Position = Vector3.Zero;
        scene.Step(3);

        Assert.Equal(["blade:Enter:enemy@2", "blade:Exit:enemy@3"], scene.Log);
        Assert.False(enemy.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_collider_disabled_and_enabled_again_between_steps_gets_a_fresh_enter()
    {
        var scene = new PhysicsScene();
        scene.Sphere("blade", Vector3.Zero, trigger: true);
        var enemy = scene.Sphere("enemy", Vector3.Zero);
        scene.Step();
        scene.Log.Clear();

        // No step sees the enemy switched off, yet the old contact must not simply continue. The
        // blade hears Exit and then Enter within step 2, while the enemy hears only the Enter
        // because it was the one that left.
        enemy.SceneObject.SetActive(false);
        enemy.SceneObject.SetActive(true);
        scene.Step(2);

        Assert.Equal(
            ["blade:Exit:enemy@2", "blade:Enter:enemy@2", "enemy:Enter:blade@2", "blade:Stay:enemy@3", "enemy:Stay:blade@3"],
            scene.Log);
    }

    [Fact]
    public void A_disabled_handler_hears_nothing_while_the_collider_still_makes_contact()
    {
        var scene = new PhysicsScene();
        var blade = scene.Sphere("blade", Vector3.Zero, trigger: true);
        scene.Sphere("enemy", Vector3.Zero);
        // This disables only the recorder; the blade's collider stays on, so the enemy still hears
        // about it.
        scene.Recorder(blade.SceneObject).Enabled = false;

        scene.Step(2);

        Assert.Equal(["enemy:Enter:blade@1", "enemy:Stay:blade@2"], scene.Log);
    }

    private static void Leave(Collider collider, Departure departure)
    {
        var host = collider.Host;
        switch (departure)
        {
            case Departure.DisableCollider: collider.Enabled = false; break;
            case Departure.DeactivateObject: collider.SceneObject.SetActive(false); break;
            // Needs a collider whose object has a parent, which is why the caller puts the enemy
            // under the pool.
            case Departure.DeactivateParent: collider.Transform.Parent!.SceneObject.SetActive(false); break;
            case Departure.DestroyObject: host.Destroy(collider.SceneObject); break;
            case Departure.DestroyCollider: host.Destroy(collider); break;
        }
    }
}
