/*
 * Turns trigger and collision callbacks into lines of one list that several recorders can share,
 * so a test can compare the order of calls across objects; the Collision values are kept as well
 * for checks on normals.
 */
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Physics;

namespace Grimhaven.Engine.Tests.Physics;

/// <summary>Writes every contact callback it gets as "label:Phase:other@step" into a shared list.</summary>
public sealed class ContactRecorder(List<string> log, string label) : Behaviour, ITriggerHandler, ICollisionHandler
{
    public Action<Collider>? OnEnter { get; set; }

    public List<Collision> Collisions { get; } = [];

    public void OnTriggerEnter(Collider other)
    {
        Write("Enter", other);
        // Runs after the line is written, so whatever the hook sets off is logged later.
        OnEnter?.Invoke(other);
    }

    public void OnTriggerStay(Collider other) => Write("Stay", other);

    public void OnTriggerExit(Collider other) => Write("Exit", other);

    public void OnCollisionEnter(Collision collision)
    {
        Collisions.Add(collision);
        Write("Hit", collision.Collider);
    }

    private void Write(string phase, Collider other) => log.Add($"{label}:{phase}:{other.SceneObject.Name}@{Host.Time.FixedStepCount}");
}
