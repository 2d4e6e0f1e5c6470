/*
 * Checks closest points and ray hits on spheres, boxes and capsules as their transforms place
 * them, including shapes turned under an unevenly scaled parent. Build turns a Shape value into a
 * collider in a host, so the data rows need only name a shape and give numbers. The closest-point
 * test asks the collider directly, while the ray tests go through the host's physics. The crowd
 * test sets up its own row of spheres instead of using Build.
 */
using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Physics;

namespace Grimhaven.Engine.Tests.Physics;

public class ShapeTests
{
    public enum Shape
    {
        Sphere,
        ScaledSphere,
        TurnedBox,
        Capsule,
        ShortCapsule,
        StretchedTurnedBox,
        StretchedTurnedCapsule,
        StretchedTurnedSphere,
    }

    /// <summary>
    /// A row is a shape, a query point and the expected closest point. A point inside comes back
    /// unchanged, as (2.5, 0, 0) does in the sphere; one outside moves to the surface, as (3, 3, 3)
    /// goes to (2, 1, 1) on the turned box.
    /// </summary>
    [Theory]
    // Sphere r 1 at (2, 0, 0).
    [InlineData(Shape.Sphere, 5f, 0f, 0f, 3f, 0f, 0f)]
    [InlineData(Shape.Sphere, 2.5f, 0f, 0f, 2.5f, 0f, 0f)]
    // Radius 1 under a parent scaled (1, 3, 2): the largest axis makes it 3.
    [InlineData(Shape.ScaledSphere, 0f, 10f, 0f, 0f, 3f, 0f)]
    // Box 2 x 2 x 4 turned 90 degrees about y: 4 along x.
    [InlineData(Shape.TurnedBox, 5f, 0f, 0f, 2f, 0f, 0f)]
    [InlineData(Shape.TurnedBox, 0f, 0f, 5f, 0f, 0f, 1f)]
    [InlineData(Shape.TurnedBox, 3f, 3f, 3f, 2f, 1f, 1f)]
    // Capsule r 0.5, height 3 along z: segment from z -1 to 1.
    [InlineData(Shape.Capsule, 2f, 0f, 0.5f, 0.5f, 0f, 0.5f)]
    [InlineData(Shape.Capsule, 0f, 0f, 4f, 0f, 0f, 1.5f)]
    // Height below twice the radius: a sphere of 0.5.
    [InlineData(Shape.ShortCapsule, 0f, 0f, 4f, 0f, 0f, 0.5f)]
    // Unit box turned 90 degrees about y under a parent scaled (4, 1, 1): its local z lies along the stretch.
    [InlineData(Shape.StretchedTurnedBox, 5f, 0f, 0f, 2f, 0f, 0f)]
    [InlineData(Shape.StretchedTurnedBox, 0f, 0f, 5f, 0f, 0f, 0.5f)]
    [InlineData(Shape.StretchedTurnedBox, 1.9f, 0.4f, -0.4f, 1.9f, 0.4f, -0.4f)]
    // Capsule r 0.5, height 2 along y, turned 90 degrees about x under a parent scaled (1, 1, 4): 8 long along z, still 0.5 thick.
    [InlineData(Shape.StretchedTurnedCapsule, 0f, 0f, 10f, 0f, 0f, 4f)]
    [InlineData(Shape.StretchedTurnedCapsule, 3f, 0f, 1f, 0.5f, 0f, 1f)]
    // Sphere r 0.5 on a child scaled (2, 1, 1) and turned 90 degrees about y under a parent scaled (4, 1, 1):
    // the axes are 2 and 4 long, not 8, so the radius is 2.
    [InlineData(Shape.StretchedTurnedSphere, 0f, 10f, 0f, 0f, 2f, 0f)]
    public void Closest_points_follow_the_shape_the_transform_places(Shape shape, float x, float y, float z, float ex, float ey, float ez)
    {
        var collider = Build(new HeadlessHost(), shape);
        var closest = collider.ClosestPoint(new Vector3(x, y, z));
        // Turning by 90 degrees in single precision leaves small rounding errors, so the points
        // are compared by distance and not for equality.
        Assert.True(Vector3.Distance(new Vector3(ex, ey, ez), closest) < 1e-4f, $"got {closest}");
    }

    /// <summary>
    /// A row is a shape, origin, direction, maximum distance, whether it hits, the hit's coordinate
    /// along the ray's axis and the normal. The sphere at x 2 has its near side at x 1, 6 units
    /// from an origin at -5: a limit of 6 still hits, so the limit is inclusive, and 5.5 misses.
    /// </summary>
    [Theory]
    [InlineData(Shape.Sphere, -5f, 0f, 0f, 1f, 0f, 0f, 6f, true, 1f, -1f, 0f, 0f)]
    [InlineData(Shape.Sphere, -5f, 0f, 0f, 1f, 0f, 0f, 5.5f, false, 0f, 0f, 0f, 0f)]
    [InlineData(Shape.Sphere, 2f, 0f, 0f, 1f, 0f, 0f, 10f, false, 0f, 0f, 0f, 0f)] // starts inside
    [InlineData(Shape.TurnedBox, 0f, 0f, -10f, 0f, 0f, 1f, 20f, true, -1f, 0f, 0f, -1f)]
    [InlineData(Shape.TurnedBox, 10f, 0.5f, 0.5f, -1f, 0f, 0f, 20f, true, 2f, 1f, 0f, 0f)]
    [InlineData(Shape.Capsule, 3f, 0f, 0.3f, -1f, 0f, 0f, 20f, true, 0.5f, 1f, 0f, 0f)]
    [InlineData(Shape.Capsule, 0f, 0f, 9f, 0f, 0f, -1f, 20f, true, 1.5f, 0f, 0f, 1f)]
    public void Rays_hit_the_surface_they_enter_first(Shape shape, float ox, float oy, float oz, float dx, float dy, float dz,
        float maxDistance, bool hits, float along, float nx, float ny, float nz)
    {
        var host = new HeadlessHost();
        var collider = Build(host, shape);
        var origin = new Vector3(ox, oy, oz);

        var hit = host.Physics.Raycast(new Ray(origin, new Vector3(dx, dy, dz)), maxDistance, LayerMask.Everything, out var result);

        Assert.Equal(hits, hit);
        // Rows that miss carry zeros for the hit values, which stand for nothing.
        if (!hits) return;
        Assert.Same(collider, result.Collider);
        Assert.True(Vector3.Distance(new Vector3(nx, ny, nz), result.Normal) < 1e-4f, $"normal {result.Normal}");
        // A point in or on the shape is its own closest point, so this rules out only points
        // outside. The last check fixes how deep along the ray the hit lies.
        Assert.True(Vector3.Distance(result.Point, result.Collider.ClosestPoint(result.Point)) < 1e-4f, "hit point off the surface");
        Assert.Equal(Vector3.Distance(origin, result.Point), result.Distance, 3);
        // Compares a world coordinate, not a distance travelled: a ray from x 3 towards -x that
        // meets the capsule at x 0.5 expects 0.5.
        Assert.True(MathF.Abs(along - ComponentAlong(result.Point, new Vector3(dx, dy, dz))) < 1e-3f, $"hit at {result.Point}");
    }

    [Fact]
    public void A_long_ray_over_a_crowd_hits_the_nearest_collider_on_its_mask()
    {
        var host = new HeadlessHost();
        for (var i = 0; i < 200; i++)
        {
            var obj = host.CreateObject($"post {i}");
            // Even posts are on layer 0 and odd ones on layer 1, so a mask for layer 1 has to pass
            // over post 0 although it is nearer.
            obj.Layer = i % 2;
            obj.Transform.Position = new Vector3(i * 3f, 0, 0);
            obj.AddComponent<SphereCollider>();
        }

        var ray = new Ray(new Vector3(-100, 0, 0), Vector3.UnitX);
        Assert.True(host.Physics.Raycast(ray, float.PositiveInfinity, LayerMask.Of(1), out var hit));
        Assert.Equal("post 1", hit.Collider.SceneObject.Name);
        // Post 1 is centred at x 3 with radius 0.5, so its near side is at 2.5, which is 102.5
        // from the origin at -100.
        Assert.Equal(102.5f, hit.Distance, 3);
        // This line runs 5 units beside spheres of radius 0.5, so even an endless ray with every
        // layer allowed must come back with no hit.
        Assert.False(host.Physics.Raycast(new Ray(new Vector3(-100, 0, 5), Vector3.UnitX), float.PositiveInfinity, LayerMask.Everything, out _));
        // Post 100 stands at x 300. From height 10 its top at 0.5 is 9.5 below, well within the
        // limit of 20.
        Assert.True(host.Physics.Raycast(new Ray(new Vector3(300, 10, 0), -Vector3.UnitY), 20f, LayerMask.Everything, out hit));
        Assert.Equal("post 100", hit.Collider.SceneObject.Name);
    }

    /// <summary>
    /// Valid only for directions along one axis, as the first nonzero component decides which
    /// coordinate is returned.
    /// </summary>
    private static float ComponentAlong(Vector3 point, Vector3 direction) =>
        direction.X != 0f ? point.X : direction.Y != 0f ? point.Y : point.Z;

    /// <summary>
    /// The stretched cases set no sizes and rely on the collider defaults: a unit box, a capsule of
    /// radius 0.5 and height 2 along y, and a sphere of radius 0.5. Changing a default breaks their
    /// expected numbers.
    /// </summary>
    private static Collider Build(HeadlessHost host, Shape shape)
    {
        switch (shape)
        {
            case Shape.Sphere:
                {
                    var obj = host.CreateObject("sphere");
                    obj.Transform.Position = new Vector3(2, 0, 0);
                    return obj.AddComponent(new SphereCollider { Radius = 1f });
                }
            case Shape.ScaledSphere:
                {
                    // The scale sits on the parent, so the sphere has to take it from the
                    // hierarchy and not from its own transform.
                    var parent = host.CreateObject("parent");
                    parent.Transform.LocalScale = new Vector3(1, 3, 2);
                    return parent.CreateChild("sphere").AddComponent(new SphereCollider { Radius = 1f });
                }
            case Shape.TurnedBox:
                {
                    var obj = host.CreateObject("box");
                    obj.Transform.Rotation = Rotations.AngleAxis(90f, Vector3.UnitY);
                    return obj.AddComponent(new BoxCollider { Size = new Vector3(2, 2, 4) });
                }
            case Shape.StretchedTurnedBox:
                return StretchedTurnedChild(host, new Vector3(4, 1, 1), Vector3.UnitY, Vector3.One).AddComponent<BoxCollider>();
            case Shape.StretchedTurnedCapsule:
                return StretchedTurnedChild(host, new Vector3(1, 1, 4), Vector3.UnitX, Vector3.One).AddComponent<CapsuleCollider>();
            // The turn lays the child's x, scaled by 2, along the parent's unscaled z, and its
            // unscaled z along the parent's x, scaled by 4. Multiplying the scales axis by axis
            // would ignore the turn and give 8.
            case Shape.StretchedTurnedSphere:
                return StretchedTurnedChild(host, new Vector3(4, 1, 1), Vector3.UnitY, new Vector3(2, 1, 1)).AddComponent<SphereCollider>();
            case Shape.Capsule:
                return host.CreateObject("capsule").AddComponent(new CapsuleCollider { Radius = 0.5f, Height = 3f, Axis = CapsuleAxis.Z });
            // Stands for ShortCapsule, but a new Shape value without a case of its own would end
            // up here too.
            default:
                return host.CreateObject("capsule").AddComponent(new CapsuleCollider { Radius = 0.5f, Height = 0.6f, Axis = CapsuleAxis.Z });
        }
    }

    /// <summary>
    /// The scale belongs to the parent and the turn to the child, so the stretch runs along the
    /// parent's axes after the turn. With both on one object it would follow the shape's own axes,
    /// and the cases would no longer test the mix.
    /// </summary>
    private static SceneObject StretchedTurnedChild(HeadlessHost host, Vector3 parentScale, Vector3 turnAxis, Vector3 childScale)
    {
        var parent = host.CreateObject("parent");
        parent.Transform.LocalScale = parentScale;
        var child = parent.CreateChild("child");
        child.Transform.LocalRotation = Rotations.AngleAxis(90f, turnAxis);
        child.Transform.LocalScale = childScale;
        return child;
    }
}
