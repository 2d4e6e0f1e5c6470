/*
 * Checks that the layer matrix decides which colliders make contact, that changing it ends running
 * contacts, and that overlap queries ignore it. The contact tests place spheres on chosen layers,
 * step the scene and read the shared log. The crowd test also counts the overlapping pairs by
 * distance and expects the same number of contacts.
 */
using System.Numerics;
using Grimhaven.Engine.Physics;

namespace Grimhaven.Engine.Tests.Physics;

public class LayerMatrixTests
{
    /// <summary>
    /// The tests need these four to be distinct valid layer numbers; 32 is already out of range.
    /// </summary>
    private const int HeroDamage = 8;
    private const int Enemy = 9;
    private const int EnemyDamage = 10;
    private const int Hero = 11;

    [Theory]
    [InlineData(HeroDamage, Enemy, true)]
    [InlineData(EnemyDamage, Hero, true)]
    [InlineData(HeroDamage, Hero, false)]
    [InlineData(EnemyDamage, Enemy, false)]
    [InlineData(Enemy, HeroDamage, true)]
    [InlineData(Hero, HeroDamage, false)]
    public void The_matrix_decides_which_layers_make_contact(int triggerLayer, int otherLayer, bool expected)
    {
        var scene = new PhysicsScene();
        var matrix = scene.Physics.Layers;
        // Only these two pairs are switched off, so the rows expecting contact rely on layers
        // colliding by default.
        matrix.SetCollides(HeroDamage, Hero, false);
        matrix.SetCollides(EnemyDamage, Enemy, false);
        scene.Sphere("volume", Vector3.Zero, trigger: true, layer: triggerLayer);
        scene.Sphere("body", Vector3.Zero, layer: otherLayer);

        scene.Step();

        Assert.Equal(expected, scene.Log.Contains("volume:Enter:body@1"));
        // A contact logs one Enter on each side, so two lines in all; a filtered pair logs none.
        Assert.Equal(expected ? 2 : 0, scene.Log.Count);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(60)]
    public void A_crowd_of_volumes_finds_exactly_the_bodies_it_overlaps_whether_their_layer_is_thin_or_crowded(int bodies)
    {
        // A thin layer is walked entry by entry, a crowded one through the grid's cells; both must find the same contacts.
        var scene = new PhysicsScene();
        // Keeps the 300 volumes from making contact with each other, so that only pairs of a
        // volume and a body are counted below.
        scene.Physics.Layers.SetCollides(EnemyDamage, EnemyDamage, false);
        var random = new Random(3);
        var volumes = new List<Vector3>();
        for (var i = 0; i < 300; i++)
        {
            var at = new Vector3(random.NextSingle() * 40f - 20f, 0f, random.NextSingle() * 40f - 20f);
            volumes.Add(at);
            scene.Sphere("v" + i, at, radius: 0.6f, trigger: true, layer: EnemyDamage, record: false);
        }
        var expected = 0;
        for (var b = 0; b < bodies; b++)
        {
            // The first body sits right on the first volume, so even the run with a single body
            // has a contact to find.
            var at = b == 0 ? volumes[0] : new Vector3(random.NextSingle() * 40f - 20f, 0f, random.NextSingle() * 40f - 20f);
            scene.Sphere("b" + b, at, radius: 0.5f, layer: Hero);
            // Spheres of radius 0.6 and 0.5 touch when their centres are at most 1.1 apart.
            foreach (var v in volumes)
                if (Vector3.Distance(v, at) <= 1.1f) expected++;
        }

        scene.Step();

        // Only the bodies carry recorders, so each overlapping pair gives one line naming a
        // volume.
        Assert.Equal(expected, scene.Log.Count(line => line.Contains(":Enter:v", StringComparison.Ordinal)));
        // The total leaves no room for contacts between two bodies, even where they overlap.
        Assert.Equal(expected, scene.Physics.ContactCount);
    }

    [Fact]
    public void The_matrix_is_symmetric_and_reports_each_layers_mask()
    {
        var matrix = new LayerCollisionMatrix();
        // The pair is set in one order and read in the other, which fails unless both entries
        // change together.
        matrix.SetCollides(3, 5, false);

        Assert.False(matrix.Collides(5, 3));
        Assert.False(matrix.MaskOf(3).Contains(5));
        Assert.True(matrix.MaskOf(3).Contains(4));
        matrix.SetCollides(5, 3, true);
        Assert.True(matrix.Collides(3, 5));
        Assert.Throws<ArgumentOutOfRangeException>(() => matrix.Collides(32, 0));
    }

    [Fact]
    public void Turning_a_pair_of_layers_off_ends_their_contacts_with_exit()
    {
        var scene = new PhysicsScene();
        scene.Sphere("volume", Vector3.Zero, trigger: true, layer: HeroDamage);
        scene.Sphere("body", Vector3.Zero, layer: Enemy);
        scene.Step();

        // The spheres stay where they are, so the exits at step 2 come from the matrix alone.
        scene.Physics.Layers.SetCollides(HeroDamage, Enemy, false);
        scene.Step();

        Assert.Equal(["volume:Enter:body@1", "body:Enter:volume@1", "volume:Exit:body@2", "body:Exit:volume@2"], scene.Log);
    }

    [Fact]
    public void Queries_filter_by_their_own_mask_not_by_the_matrix()
    {
        var scene = new PhysicsScene();
        // This pair is off for contacts, yet the query for the Enemy layer must still find its
        // sphere.
        scene.Physics.Layers.SetCollides(HeroDamage, Enemy, false);
        var enemy = scene.Sphere("enemy", Vector3.Zero, layer: Enemy);
        scene.Sphere("hero", Vector3.Zero, layer: Hero);
        var found = new Collider[4];

        Assert.Equal(1, scene.Physics.OverlapSphere(Vector3.Zero, 1f, LayerMask.Of(Enemy), found));
        Assert.Same(enemy, found[0]);
        Assert.Equal(2, scene.Physics.OverlapSphere(Vector3.Zero, 1f, LayerMask.Everything, found));
        Assert.Equal(0, scene.Physics.OverlapSphere(Vector3.Zero, 1f, LayerMask.Of(HeroDamage), found));
    }
}
