/*
 * Checks that a busy scene runs its frames without allocating managed memory. Fifty moving objects
 * each carry a skeleton with two animation tracks, a trail and a looping emitter; the scene is
 * warmed up first and measured afterwards.
 */
using System.Numerics;
using Grimhaven.Engine.Animation;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Rendering;
using Grimhaven.Engine.Rendering.Art;
using Grimhaven.Engine.Rendering.Particles;

namespace Grimhaven.Engine.Tests.Rendering;

public class RenderAllocationTests
{
    [Fact]
    public void Warm_frames_of_particles_trails_and_skeletons_allocate_nothing()
    {
        var (host, _) = RenderFixture.HostWithCamera();
        var joints = new Vector2[SkeletonData.BoneCount];
        var data = new SkeletonData("walker", MotionStyle.Biped, 1.5f, new Vector2(0.8f, 0.3f), joints, [], StandardClips.Create());
        var events = 0;
        for (var i = 0; i < 50; i++)
        {
            var obj = host.CreateObject($"walker {i}");
            // Integer division lays the objects out in 5 rows of 10: number 37 stands at x = 2, z
            // = 1.
            obj.Transform.Position = new Vector3(i % 10 - 5, 0f, i / 10 - 2);
            obj.AddComponent<Circler>();
            var skeleton = obj.AddComponent<Skeleton>();
            skeleton.Data = data;
            skeleton.SetAnimation(0, StandardClips.Move, loop: true);
            skeleton.SetAnimation(1, StandardClips.Attack, loop: true);
            skeleton.EventFired += _ => events++;
            obj.AddComponent<TrailRenderer>().MinVertexDistance = 0.01f;
            var fx = obj.AddComponent<ParticleEmitter>();
            fx.Looping = true;
            fx.EmissionRate = 30f;
            fx.SetBursts([new ParticleBurst(0f, 5)]);
            fx.Stopped += _ => events++;
        }
        // Buffers, lists and trails grow to their working size during these frames, and that
        // growth must not be counted.
        host.Step(120);

        var allocated = SteadyAllocation.Fewest(() =>
        {
            host.Step(240);
        });

        Assert.Equal(0, allocated);
        // Guards against a hollow pass: zero allocation would mean little if no events fired or
        // nothing was drawn.
        Assert.True(events > 0);
        Assert.NotEmpty(host.Rendering.DrawList.ToArray());
    }

    private sealed class Circler : Behaviour
    {
        private float _angle;

        protected override void Update()
        {
            _angle += Time.DeltaTime * 2f;
            // Moves 0.05 units a frame, above the trail's 0.01 minimum distance, so the trail
            // keeps getting new points.
            Transform.LocalPosition += new Vector3(MathF.Cos(_angle), 0f, MathF.Sin(_angle)) * 0.05f;
        }
    }
}
