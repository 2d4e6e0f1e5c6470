/*
 * Follows a sword trigger overlapping an enemy while the Rigidbody above the sword is disabled,
 * destroyed, swapped or added. Step 1 makes the contact, the change comes before step 2, and the
 * enemy leaves before step 3. The shared log is compared as a whole, so the order of the calls and
 * their step numbers count too.
 */
using System.Numerics;
using Grimhaven.Engine.Physics;

namespace Grimhaven.Engine.Tests.Physics;

/// <summary>A trigger child of a body tells the body's object too; these follow a contact while that link changes.</summary>
public class BodyListenerTests
{
    public enum Change
    {
        DisableBody,
        DestroyBody,
        MoveTriggerToRoot,
        MoveTriggerToOtherBody,
        AddBody,
    }

    [Theory]
    [InlineData(Change.DisableBody, new[] { "sword:Enter:enemy@1", "hero:Enter:enemy@1", "hero:Exit:enemy@2", "sword:Stay:enemy@2", "sword:Exit:enemy@3" })]
    [InlineData(Change.DestroyBody, new[] { "sword:Enter:enemy@1", "hero:Enter:enemy@1", "hero:Exit:enemy@2", "sword:Stay:enemy@2", "sword:Exit:enemy@3" })]
    [InlineData(Change.MoveTriggerToRoot, new[] { "sword:Enter:enemy@1", "hero:Enter:enemy@1", "hero:Exit:enemy@2", "sword:Stay:enemy@2", "sword:Exit:enemy@3" })]
    [InlineData(Change.MoveTriggerToOtherBody,
        new[] { "sword:Enter:enemy@1", "hero:Enter:enemy@1", "hero:Exit:enemy@2", "thief:Enter:enemy@2", "sword:Stay:enemy@2", "sword:Exit:enemy@3", "thief:Exit:enemy@3" })]
    [InlineData(Change.AddBody, new[] { "sword:Enter:enemy@1", "hero:Enter:enemy@2", "sword:Stay:enemy@2", "sword:Exit:enemy@3", "hero:Exit:enemy@3" })]
    public void The_body_objects_hear_exit_for_every_enter_when_a_trigger_changes_body_during_a_contact(Change change, string[] expected)
    {
        var scene = new PhysicsScene();
        var hero = scene.Host.CreateObject("hero");
        hero.AddComponent(new ContactRecorder(scene.Log, "hero"));
        // AddBody starts the hero without a body, so step 1 reports to the sword alone.
        var body = change == Change.AddBody ? null : hero.AddComponent<Rigidbody>();
        var thief = scene.Host.CreateObject("thief");
        thief.AddComponent<Rigidbody>();
        thief.AddComponent(new ContactRecorder(scene.Log, "thief"));
        var sword = scene.Sphere("sword", Vector3.Zero, trigger: true);
        sword.Transform.SetParent(hero.Transform);
        // With no recorder on the enemy, its own callbacks stay out of the expected list.
        var enemy = scene.Sphere("enemy", Vector3.Zero, record: false);
        scene.Step();

        // The enemy has not moved yet, so the sword's own contact carries on with a Stay at step
        // 2; only the objects gaining or losing the trigger hear an Enter or Exit.
        switch (change)
        {
            case Change.DisableBody: body!.Enabled = false; break;
            case Change.DestroyBody: scene.Host.Destroy(body); break;
            case Change.MoveTriggerToRoot: sword.Transform.SetParent(null); break;
            case Change.MoveTriggerToOtherBody: sword.Transform.SetParent(thief.Transform); break;
            case Change.AddBody: hero.AddComponent<Rigidbody>(); break;
        }
        scene.Step();
        enemy.Transform.Position = new Vector3(50, 0, 0);
        // The exits belong to the first of these two steps; the second would bring a repeated exit
        // to light.
        scene.Step(2);

        Assert.Equal(expected, scene.Log);
    }
}
