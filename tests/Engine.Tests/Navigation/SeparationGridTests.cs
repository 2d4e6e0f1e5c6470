/*
 * Runs one host step over 200 random agents and compares where each one lands with an all-pairs
 * sum worked out in the test itself. BruteForce reads the live transforms, so it has to run before
 * the step moves the agents. Its results keep the order of the agent list, which is how expected
 * and actual positions are matched.
 */
using System.Numerics;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Navigation;

namespace Grimhaven.Engine.Tests.Navigation;

public class SeparationGridTests
{
    /// <summary>
    /// One step of a dense, mixed crowd pushes each agent exactly as pairing it with every other agent
    /// would, whatever the cell size (smaller than the agents, about their size, or far larger).
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1)]
    [InlineData(2f, 2)]
    [InlineData(50f, 3)]
    public void Separation_through_the_grid_matches_pairing_every_agent_with_every_other(float cellSize, int seed)
    {
        var host = new HeadlessHost();
        host.Navigation.CellSize = cellSize;
        var random = new GameRandom(seed);
        var agents = new List<NavAgent>();
        for (var i = 0; i < 200; i++)
        {
            var agent = host.CreateObject("agent").AddComponent<NavAgent>();
            agent.Transform.Position = new Vector3(random.Range(-6f, 6f), 0f, random.Range(-6f, 6f));
            // About one agent in ten is far wider than the rest, so with cells of 0.3 it reaches
            // across many of them.
            agent.Radius = random.Chance(0.1f) ? 1.5f : random.Range(0f, 0.6f);
            agent.Avoidance = !random.Chance(0.1f);
            agent.UpdateRotation = false;
            agents.Add(agent);
        }
        var expected = BruteForce(agents, host.Navigation.SeparationStrength);

        host.Step();

        for (var i = 0; i < agents.Count; i++)
        {
            var actual = agents[i].Transform.Position;
            Assert.True(Vector2.Distance(expected[i], new Vector2(actual.X, actual.Z)) < 1e-4f, $"agent {i}: {actual}, expected {expected[i]}");
        }
    }

    private static Vector2[] BruteForce(List<NavAgent> agents, float strength)
    {
        var positions = agents.Select(a => new Vector2(a.Transform.Position.X, a.Transform.Position.Z)).ToArray();
        var result = (Vector2[])positions.Clone();
        for (var i = 0; i < agents.Count; i++)
        {
            // An agent that is not pushed itself still takes part as j for the others, so it keeps
            // pushing them.
            if (!agents[i].Avoidance || agents[i].Radius <= 0f) continue;
            var push = Vector2.Zero;
            for (var j = 0; j < agents.Count; j++)
            {
                if (j == i) continue;
                var apart = agents[i].Radius + agents[j].Radius;
                var offset = positions[i] - positions[j];
                var distance = offset.Length();
                if (distance >= apart || distance <= 1e-5f) continue;
                // Two avoiding agents share their overlap, while a neighbour that does not avoid
                // leaves all of it to this agent. Radii 0.5 and 0.5 at distance 0.8 overlap by
                // 0.2, so the push before strength is 0.1, or 0.2 against a neighbour that stands
                // firm.
                push += offset / distance * ((apart - distance) * (agents[j].Avoidance ? 0.5f : 1f));
            }
            result[i] += Vectors.ClampMagnitude(push * strength, agents[i].Radius);
        }
        return result;
    }
}
