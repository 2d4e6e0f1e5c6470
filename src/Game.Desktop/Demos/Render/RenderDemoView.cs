/*
 * Ties the world renderer and the sound output to a component's life: Awake creates both, enabling
 * and disabling add and remove the draw stage, and destruction disposes them. Awake must run
 * before OnEnable, which needs the draw delegate.
 */
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Raylib;
using Grimhaven.Engine.Raylib.Audio;
using Grimhaven.Engine.Raylib.Rendering;

namespace Grimhaven.Desktop.Demos.Render;

/// <summary>Draws the render world into the window and plays its sound while the demo runs.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001", Justification = "A component lets go of what it owns when it is destroyed.")]
internal sealed class RenderDemoView(DesktopHost desktop) : Component
{
    private WorldRenderer? _renderer;
    private RaylibAudioOutput? _audio;
    private Action? _draw;

    protected override void Awake()
    {
        _renderer = new WorldRenderer(Host, desktop.Fonts, attach: false);
        // One stored delegate serves both AddStage and RemoveStage, so the stage removed is the
        // one added.
        _draw = _renderer.Draw;
        _audio = RaylibAudioOutput.TryOpen(Host);
    }

    protected override void OnEnable() => Host.AddStage(FrameStage.Draw, SystemOrder.WorldDraw, _draw!);

    protected override void OnDisable() => Host.RemoveStage(FrameStage.Draw, _draw!);

    protected override void OnDestroy()
    {
        _renderer?.Dispose();
        _audio?.Dispose();
    }
}
