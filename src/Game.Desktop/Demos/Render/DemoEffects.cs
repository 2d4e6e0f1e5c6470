/*
 * Spawns short-lived effect objects at a given position, with no state kept between calls. Sparks,
 * Puff and Shockwave each describe their particles in a callback, which Emitter applies while the
 * new object is still inactive; Shockwave also plays a sound. Number takes another path, creating
 * a text object that a FloatingNumber component then drives. Callers keep no handle, since the
 * emitters are set to destroy themselves when they stop.
 */
using System.Numerics;
using Grimhaven.Engine.Audio;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Rendering;
using Grimhaven.Engine.Rendering.Art;
using Grimhaven.Engine.Rendering.Particles;

namespace Grimhaven.Desktop.Demos.Render;

/// <summary>The demo's one-off effects: hit sparks, death puffs, ground shockwaves and floating numbers.</summary>
internal static class DemoEffects
{
    public static void Sparks(EngineHost host, Vector3 at, Color tint)
    {
        // Twelve fast streaks in a single burst at time 0; the flash below adds one star at the
        // same point.
        var fx = Emitter(host, "sparks", at, 48, e =>
        {
            e.Look = ParticleLook.Spark;
            e.Additive = true;
            e.Lifetime = new FloatRange(0.18f, 0.35f);
            e.StartSpeed = new FloatRange(4f, 8f);
            e.StartSize = new FloatRange(0.2f, 0.32f);
            e.Drag = 4f;
            e.Gravity = 6f;
            e.StartColor = Palette.Holy.WithAlpha(0.8f);
            e.StartColorB = tint;
            e.EndColor = tint.WithAlpha(0f);
            e.SetBursts([new ParticleBurst(0f, 12)]);
        });
        var flash = Emitter(host, "flash", at, 2, e =>
        {
            e.Look = ParticleLook.Star;
            e.Additive = true;
            // A plain number here stands for a range with a single value, so this star has a fixed
            // lifetime.
            e.Lifetime = 0.14f;
            e.StartSpeed = 0f;
            e.StartSize = 0.9f;
            e.EndSizeFactor = 0.3f;
            e.StartRotation = new FloatRange(0f, 45f);
            e.StartColor = Palette.Holy.WithAlpha(0.7f);
            e.StartColorB = Palette.Holy.WithAlpha(0.7f);
            e.EndColor = tint.WithAlpha(0f);
            e.SetBursts([new ParticleBurst(0f, 1)]);
        });
        // Layer 1 for both, above the shockwave's ring, which goes on layer -1.
        fx.SortingLayer = flash.SortingLayer = 1;
    }

    public static void Puff(EngineHost host, Vector3 at, Color tint)
    {
        Emitter(host, "puff", at, 40, e =>
        {
            e.Lifetime = new FloatRange(0.4f, 0.7f);
            e.Shape = EmitterShape.Hemisphere;
            e.ShapeRadius = 0.3f;
            e.StartSpeed = new FloatRange(1f, 2.6f);
            e.StartSize = new FloatRange(0.35f, 0.6f);
            e.EndSizeFactor = 1.8f;
            e.Drag = 3f;
            e.StartColor = tint;
            // The second start colour is halfway from the tint to white, which gives the cloud
            // lighter and darker puffs.
            e.StartColorB = Color.Lerp(tint, Color.White, 0.5f);
            e.EndColor = tint.WithAlpha(0f);
            e.SetBursts([new ParticleBurst(0f, 18)]);
        }).SortingLayer = 1;
    }

    public static void Shockwave(EngineHost host, Vector3 at)
    {
        Emitter(host, "shockwave", at, 4, e =>
        {
            e.Look = ParticleLook.Ring;
            e.Orientation = RenderOrientation.Ground;
            e.Lifetime = 0.5f;
            e.StartSpeed = 0f;
            e.StartSize = 1f;
            // The ring starts at size 1 and grows to 4.5 times that over its half second.
            e.EndSizeFactor = 4.5f;
            e.StartColor = Palette.Ember;
            e.StartColorB = Palette.Ember;
            e.EndColor = Palette.Fire.WithAlpha(0f);
            e.Additive = true;
            // Two rings, the second 0.08 s after the first. A burst time has to fall within the
            // 0.2 s duration that Emitter sets.
            e.SetBursts([new ParticleBurst(0f, 1), new ParticleBurst(0.08f, 1)]);
        }).SortingLayer = -1;
        // The debris is separate from the ring because it needs its own look, motion and layer:
        // squares thrown from a circle, pulled down by gravity and drawn on layer 1, over the
        // ring's -1.
        Emitter(host, "debris", at, 24, e =>
        {
            e.Look = ParticleLook.Square;
            e.Shape = EmitterShape.Circle;
            e.ShapeRadius = 0.6f;
            e.Lifetime = new FloatRange(0.5f, 0.8f);
            e.StartSpeed = new FloatRange(2f, 4f);
            e.StartSize = new FloatRange(0.12f, 0.22f);
            e.AngularVelocity = new FloatRange(-360f, 360f);
            e.Gravity = 9f;
            e.StartColor = Palette.Stone;
            e.StartColorB = Palette.StoneDark;
            e.EndColor = Palette.StoneDark.WithAlpha(0f);
            e.SetBursts([new ParticleBurst(0f, 16)]);
        }).SortingLayer = 1;
        Play(host, GameSounds.Explosion, 0.6f);
    }

    /// <summary>Plays one of the synthesized sounds if it was made.</summary>
    public static void Play(EngineHost host, string sound, float volume = 1f)
    {
        // A sound that was not loaded is skipped silently, so the effects also work without audio
        // assets.
        if (host.Assets.TryGet<AudioClip>(sound, out var clip)) host.Audio.PlayOneShot(clip, volume);
    }

    public static void Number(EngineHost host, Vector3 at, int value, bool critical, Color? color = null)
    {
        var obj = host.CreateObject("number");
        obj.Transform.Position = at;
        var text = obj.AddComponent<TextRenderer>();
        // The invariant culture keeps the text the same whatever the machine's regional settings.
        text.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        text.Bold = true;
        text.FontSize = critical ? 0.8f : 0.55f;
        // An explicit colour wins over both defaults, while critical still decides the font size.
        text.Color = color ?? (critical ? Palette.CriticalText : Palette.DamageText);
        text.OutlineWidth = 0.09f;
        obj.AddComponent<FloatingNumber>();
    }

    private static ParticleEmitter Emitter(EngineHost host, string name, Vector3 at, int capacity, Action<ParticleEmitter> setUp)
    {
        var obj = host.CreateObject(name);
        obj.Transform.Position = at;
        // Switched off before the emitter is added, so it does not start with default settings;
        // the object is switched on only after setUp has run.
        obj.SetActive(false);
        var emitter = obj.AddComponent(new ParticleEmitter(capacity));
        // Set before setUp runs, so a callback can override the duration or the stop action.
        emitter.Duration = 0.2f;
        emitter.StopAction = ParticleStopAction.Destroy;
        setUp(emitter);
        obj.SetActive(true);
        return emitter;
    }
}
