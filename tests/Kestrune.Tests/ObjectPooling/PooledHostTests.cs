/*
 * Checks how the pool treats copies that were spawned under another pooled copy.
 * SpawnHostWithShots builds a small tree of four templates whose probes write each hook call to a
 * shared journal, and CleanUps picks out the clean-up lines so their order and number can be
 * compared. The last test swaps the probes for silent components, because it measures allocation.
 */
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Grimhaven.Kestrune.Tests.Core;
using Kestrune.ObjectPooling;

namespace Grimhaven.Kestrune.Tests.ObjectPooling;

/// <summary>A skill host with its projectiles (and a projectile's own effect) spawned under it.</summary>
public sealed class PooledHostTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _journal = [];
    private readonly LogCapture _log = new();
    private readonly Pools _pools;
    private readonly Template _skill;
    private readonly Template _arrow;
    private readonly Template _spark;
    private readonly Template _bolt;

    /// <summary>
    /// The pool is initialised before anything is spawned, since it refuses to spawn earlier.
    /// </summary>
    public PooledHostTests()
    {
        _pools = _host.Assets.Add(new Pools { Id = "pools" });
        _pools.Initialize();
        _skill = Named("Skill");
        _arrow = Named("Arrow");
        _spark = Named("Spark");
        _bolt = Named("Bolt");
    }

    public void Dispose() => _log.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Despawning_a_host_first_returns_the_copies_under_it_depth_first_each_to_its_own_queue(bool destroy)
    {
        var (skill, arrow, spark, bolt) = SpawnHostWithShots();
        // Making a copy also runs its clean-up once, so the lines from spawning are dropped before
        // the part under test.
        _journal.Clear();

        // The destroy flag reaches only the host; the copies under it go back to their queues in
        // both cases.
        _pools.Despawn(skill, destroy);

        // Each cleaned up once: the host's own clean-up no longer reaches the copies it held.
        Assert.Equal(["Spark.CleanUp", "Arrow.CleanUp", "Bolt.CleanUp", "Skill.CleanUp"], CleanUps());
        Assert.Empty(_log.Errors);
        Assert.Equal(0, _pools.ActiveCount);
        foreach (var (copy, template) in new[] { (arrow, _arrow), (spark, _spark), (bolt, _bolt) })
        {
            Assert.Same(_pools.Container, copy.Transform.Parent);
            Assert.False(copy.ActiveSelf);
            Assert.Equal(1, _pools.IdleCount(template));
        }
        // A destroy is carried out during a step, so the host's state is read after one.
        _host.Step();
        Assert.Equal(destroy, skill.IsDestroyed);
        Assert.False(arrow.IsDestroyed);
        Assert.Same(arrow, _pools.Spawn(_arrow));
    }

    [Fact]
    public void A_reused_host_comes_back_without_its_old_shots()
    {
        var (skill, _, _, _) = SpawnHostWithShots();
        _pools.Despawn(skill);

        var again = _pools.Spawn(_skill);

        Assert.Same(skill, again);
        Assert.Equal(0, again.Transform.ChildCount);
    }

    [Fact]
    public void Shots_returned_before_their_host_and_DespawnAll_are_not_returned_twice()
    {
        var (skill, arrow, _, _) = SpawnHostWithShots();
        // Takes the spark along, because it sits under the arrow. That leaves the skill and its
        // first bolt in use.
        _pools.Despawn(arrow);
        // The first bolt is still out, so this spawn makes a second one beside it.
        Assert.Same(skill.Transform, _pools.Spawn(_bolt, skill.Transform).Transform.Parent);
        _journal.Clear();

        _pools.DespawnAll();

        Assert.Empty(_log.Errors);
        Assert.Equal(0, _pools.ActiveCount);
        // Spark and arrow are absent because they were cleaned up before the journal was cleared;
        // a second return would show up here or as an error.
        Assert.Equal(["Bolt.CleanUp", "Bolt.CleanUp", "Skill.CleanUp"], CleanUps());
        Assert.Equal(2, _pools.IdleCount(_bolt));
        Assert.Equal(1, _pools.IdleCount(_arrow));
    }

    [Fact]
    public void Spawning_and_despawning_hosts_with_shots_allocates_nothing_once_warm()
    {
        // Quiet copies: the probes' journal lines would be the only allocation.
        var skill = new Template("QuietSkill", static root => root.AddComponent(new Quiet()));
        var shot = new Template("QuietShot", static root => root.AddComponent(new Quiet()));
        void Churn()
        {
            var host = _pools.Spawn(skill);
            // The inner spawn runs first and hangs one shot under the host; the outer one then
            // hangs a second shot under the first. With the next line that makes three shots on
            // two levels.
            _pools.Spawn(shot, _pools.Spawn(shot, host.Transform).Transform);
            _pools.Spawn(shot, host.Transform);
            _pools.Despawn(host);
            _host.Step();
        }
        // These rounds make the copies and let the collections grow, so the measured rounds only
        // reuse them.
        for (var i = 0; i < 3; i++) Churn();

        Assert.Equal(0, SteadyAllocation.Fewest(() =>
        {
            for (var i = 0; i < 100; i++) Churn();
        }));
        // Each round takes three shots and returns all three through their host, so the queue ends
        // at three however many rounds ran.
        Assert.Equal(3, _pools.IdleCount(shot));
    }

    // Skill ─ Arrow ─ Spark, and Skill ─ Bolt (switched off, as a spent shot may be): returned Spark, Arrow, Bolt, Skill.
    private (SceneObject Skill, SceneObject Arrow, SceneObject Spark, SceneObject Bolt) SpawnHostWithShots()
    {
        var skill = _pools.Spawn(_skill);
        var arrow = _pools.Spawn(_arrow, skill.Transform);
        var spark = _pools.Spawn(_spark, arrow.Transform);
        var bolt = _pools.Spawn(_bolt, skill.Transform);
        bolt.SetActive(false);
        return (skill, arrow, spark, bolt);
    }

    private List<string> CleanUps() => _journal.FindAll(static line => line.EndsWith(".CleanUp", StringComparison.Ordinal));

    private sealed class Quiet : global::Kestrune.Core.BaseMono;

    /// <summary>
    /// The template's name is also the probe's, which gives journal lines such as "Arrow.CleanUp".
    /// </summary>
    private Template Named(string name) => new(name, root => root.AddComponent(new Probe(name, _journal)));
}
