/*
 * Turns an emitter's live particles into textured quads in the shared batch. DrawParticles picks
 * one atlas region per emitter, then for each particle builds a FlatMapping from position, size
 * and rotation. DrawParticle pushes the four corners through that mapping and hands them to
 * RegionQuad. The _particles counter is reset by Draw each frame and ends up in LastFrame.
 */
using System.Numerics;
using Grimhaven.Engine.Rendering;
using Grimhaven.Engine.Rendering.Art;
using Grimhaven.Engine.Rendering.Particles;
using EngineColor = Grimhaven.Engine.Mathematics.Color;

namespace Grimhaven.Engine.Raylib.Rendering;

// Particles: one atlas picture each, facing the camera (sparks stretched along their motion) or flat on the ground.
public sealed partial class WorldRenderer
{
    private void DrawParticles(ParticleEmitter emitter, in CameraView view, TextureAtlas atlas)
    {
        var particles = emitter.Particles;
        if (particles.IsEmpty) return;
        var region = atlas.Standard.For(emitter);
        var aspect = region.Width / (float)region.Height;
        // Height is one local unit and width follows the picture: a 32 by 16 region gives half
        // extents of 1 and 0.5.
        var half = new Vector2(0.5f * aspect, 0.5f);
        var frame = emitter.Frame;
        var additive = emitter.Additive ? 1f : 0f;
        var spark = emitter.Look == ParticleLook.Spark;
        var ground = emitter.Orientation == RenderOrientation.Ground;
        foreach (ref readonly var particle in particles)
        {
            var position = frame.Position(particle);
            var size = frame.Size(particle);
            if (size <= 0f) continue;
            FlatMapping map;
            var scale = new Vector3(size, size, size);
            if (ground)
            {
                var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, particle.Rotation * (MathF.PI / 180f));
                map = FlatMapping.Ground(view, position, turn, scale, flipX: false);
            }
            else if (spark)
            {
                var from = view.WorldToScreen(position);
                var to = view.WorldToScreen(position + frame.Velocity(particle) * 0.05f);
                var along = new Vector2(to.X - from.X, to.Y - from.Y);
                // Stretch grows with on-screen motion and stops at three: 4 pixels give 1.6,
                // anything past about 13.3 gives 3.
                var stretch = 1f + MathF.Min(along.Length() * 0.15f, 2f);
                // Dividing by aspect cancels the factor already in half, so a spark is size times
                // stretch long whatever its picture's shape.
                scale.X *= stretch / aspect;
                // Screen Y grows downwards, so it is negated to get a counter-clockwise angle.
                map = FlatMapping.Billboard(view, position, scale, MathF.Atan2(-along.Y, along.X), flipX: false);
            }
            else
            {
                map = FlatMapping.Billboard(view, position, scale, particle.Rotation * (MathF.PI / 180f), flipX: false);
            }
            var color = emitter.ColorOf(particle);
            if (color.A <= 0.004f) continue;
            DrawParticle(map, region, half, color, additive);
            _particles++;
        }
    }

    private void DrawParticle(in FlatMapping map, AtlasRegion region, Vector2 half, EngineColor color, float additive)
    {
        var tl = map.Map(new Vector2(-half.X, half.Y));
        var tr = map.Map(half);
        var br = map.Map(new Vector2(half.X, -half.Y));
        var bl = map.Map(-half);
        RegionQuad(tl, tr, br, bl, region.X, region.Y, region, PremultipliedColor.From(color, additive));
    }
}
