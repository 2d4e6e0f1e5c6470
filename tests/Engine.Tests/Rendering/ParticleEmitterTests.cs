/*
 * Checks an emitter's life from activation through bursts, steady emission, death of particles and
 * the stop that follows. The Emitter helper builds a host and a configured emitter, and the tests
 * then step the host in frames of 0.05 s, so step counts translate directly into seconds. Stopping
 * is observed in three ways: the Stopped event, listener components on the same object, and the
 * stop action applied to the object itself.
 */
using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Rendering.Particles;

namespace Grimhaven.Engine.Tests.Rendering;

public class ParticleEmitterTests
{
    private static (HeadlessHost Host, ParticleEmitter Emitter) Emitter(Action<ParticleEmitter> setUp)
    {
        var host = new HeadlessHost { FrameTime = 0.05 };
        var obj = host.CreateObject("fx");
        // The object stays inactive while the emitter is set up, so that playing begins with the
        // final settings when it is activated. The fixed seed keeps the random values the same
        // from run to run, and the buffer holds 64 particles.
        obj.SetActive(false);
        var emitter = obj.AddComponent(new ParticleEmitter(64));
        emitter.SetSeed(3);
        setUp(emitter);
        obj.SetActive(true);
        return (host, emitter);
    }

    [Fact]
    public void A_burst_plays_once_and_the_emitter_stops_when_its_particles_have_died()
    {
        var stops = 0;
        var (host, emitter) = Emitter(e =>
        {
            e.Duration = 0.5f;
            e.Lifetime = 0.3f;
            e.SetBursts([new ParticleBurst(0f, 10)]);
            e.Stopped += _ => stops++;
        });

        host.Step();
        Assert.Equal(10, emitter.ParticleCount);
        Assert.True(emitter.IsPlaying);

        // Emission ends at 0.5 s and the last particles, born at 0, died at 0.3 s.
        host.Step(10);
        // Eleven steps make 0.55 s. Stopping needs both conditions, emission over and no particle
        // left, and the counter proves that it is reported just once.
        Assert.False(emitter.IsPlaying);
        Assert.Equal(0, emitter.ParticleCount);
        Assert.Equal(1, stops);
    }

    [Fact]
    public void A_looping_emitter_repeats_its_burst_every_cycle_and_the_rate_between()
    {
        var (host, emitter) = Emitter(e =>
        {
            e.Duration = 1f;
            e.Looping = true;
            e.Lifetime = 10f;
            e.EmissionRate = 4f;
            e.SetBursts([new ParticleBurst(0f, 5)]);
        });

        host.Step(61); // 3.05 s: four bursts (0, 1, 2, 3 s) and about 12 from the rate.

        // The rate gives 4 * 3.05 = 12.2 particles, with one of slack either way for rounding. The
        // 10 s lifetime keeps all of them alive, and about 32 is well below the buffer size, so
        // neither limit distorts the count.
        Assert.InRange(emitter.ParticleCount, 5 * 4 + 11, 5 * 4 + 13);
        Assert.True(emitter.IsPlaying);
    }

    [Theory]
    [InlineData(ParticleStopAction.Disable)]
    [InlineData(ParticleStopAction.Destroy)]
    public void The_stop_action_deals_with_the_object_after_the_stopped_callback(ParticleStopAction action)
    {
        SceneObject? seenActive = null;
        var (host, emitter) = Emitter(e =>
        {
            e.Duration = 0.1f;
            e.Lifetime = 0.1f;
            e.SetBursts([new ParticleBurst(0f, 3)]);
            e.StopAction = action;
            // Stays null if the object was already inactive when the event came, so the NotNull
            // check below proves the order of callback and action.
            e.Stopped += s => seenActive = s.SceneObject.ActiveSelf ? s.SceneObject : null;
        });

        host.Step(10);

        Assert.NotNull(seenActive);
        if (action == ParticleStopAction.Disable) Assert.False(emitter.SceneObject.ActiveSelf);
        else Assert.True(emitter.SceneObject.IsDestroyed);
    }

    [Fact]
    public void Enabled_stop_listeners_on_the_object_hear_the_stop_before_the_stop_action()
    {
        var heard = new StopListener();
        // A disabled component still sits on the object, so finding listeners without checking
        // Enabled would make this one hear the stop.
        var switchedOff = new StopListener { Enabled = false };
        var (host, emitter) = Emitter(e =>
        {
            e.Duration = 0.1f;
            e.Lifetime = 0.1f;
            e.SetBursts([new ParticleBurst(0f, 3)]);
            e.StopAction = ParticleStopAction.Disable;
            e.SceneObject.AddComponent(heard);
            e.SceneObject.AddComponent(switchedOff);
        });

        host.Step(10);

        // The single true says both that the listener was told once and that the object was still
        // active at that moment.
        Assert.Equal([true], heard.ObjectActiveWhenTold);
        Assert.Empty(switchedOff.ObjectActiveWhenTold);
        Assert.False(emitter.SceneObject.ActiveSelf);
    }

    private sealed class StopListener : Behaviour, IParticleStopListener
    {
        /// <summary>
        /// Stores the state at the time of the call, because by the time the test looks the stop
        /// action has already switched the object off.
        /// </summary>
        public List<bool> ObjectActiveWhenTold { get; } = [];

        public void OnParticleSystemStopped(ParticleEmitter emitter) => ObjectActiveWhenTold.Add(emitter.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_pooled_effect_replays_when_its_object_comes_back()
    {
        var stops = 0;
        var (host, emitter) = Emitter(e =>
        {
            e.Duration = 0.1f;
            e.Lifetime = 0.1f;
            e.SetBursts([new ParticleBurst(0f, 4)]);
            e.StopAction = ParticleStopAction.Disable;
            e.Stopped += _ => stops++;
        });
        host.Step(10);
        Assert.False(emitter.SceneObject.ActiveSelf);

        emitter.SceneObject.SetActive(true);
        host.Step();

        // Exactly 4 means that the second run fires its burst afresh and carries nothing over from
        // the first.
        Assert.Equal(4, emitter.ParticleCount);
        host.Step(10);
        Assert.Equal(2, stops);
    }

    [Fact]
    public void The_object_scale_scales_the_whole_effect_uniformly()
    {
        var (host, emitter) = Emitter(e =>
        {
            e.Duration = 1f;
            e.Lifetime = 5f;
            e.StartSpeed = 0f;
            e.StartSize = 0.5f;
            e.Shape = EmitterShape.Sphere;
            e.ShapeRadius = 1f;
            e.SetBursts([new ParticleBurst(0f, 40)]);
        });
        // Set before the first step, so the scale is in place when the burst is stepped.
        emitter.Transform.LocalScale = new Vector3(3f);

        host.Step();

        var frame = emitter.Frame;
        var farthest = 0f;
        foreach (var p in emitter.Particles)
        {
            farthest = MathF.Max(farthest, frame.Position(p).Length());
            Assert.Equal(1.5f, frame.Size(p), 4);
        }
        // Unscaled offsets would reach 1 at most, so the lower bound of 1.5 proves that positions
        // are scaled as well as sizes. The upper bound is the radius 1 times 3, plus rounding.
        Assert.InRange(farthest, 1.5f, 3.0001f);
    }

    [Fact]
    public void Emission_stops_at_the_buffer_size()
    {
        var (host, emitter) = Emitter(e =>
        {
            e.Lifetime = 10f;
            // Asks for far more than the 64 places; the surplus must be dropped without an error
            // or a larger buffer.
            e.SetBursts([new ParticleBurst(0f, 500)]);
        });

        host.Step();

        Assert.Equal(64, emitter.ParticleCount);
    }

    [Fact]
    public void Gravity_pulls_particles_down_and_they_fade_to_the_end_colour()
    {
        var (host, emitter) = Emitter(e =>
        {
            e.Lifetime = 1f;
            e.StartSpeed = 0f;
            e.Gravity = 10f;
            e.Shape = EmitterShape.Point;
            e.SetBursts([new ParticleBurst(0f, 1)]);
        });

        // After 0.55 s of a 1 s life, free fall has covered at least ½ * 10 * 0.5² = 1.25 units,
        // even if the particle missed the first frame, and a linear fade has passed about half its
        // alpha.
        host.Step(11);

        var p = emitter.Particles[0];
        Assert.True(p.Position.Y < -1f);
        Assert.InRange(emitter.ColorOf(p).A, 0f, 0.55f);
    }
}
