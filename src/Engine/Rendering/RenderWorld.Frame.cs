using Grimhaven.Engine.Rendering.Particles;

namespace Grimhaven.Engine.Rendering;

public sealed partial class RenderWorld
{
    private Renderer[] _flips = new Renderer[16];
    private int _flipCount;
    private ParticleEmitter[] _stopped = new ParticleEmitter[8];
    private int _stoppedCount;
    private Renderer[] _drawList = new Renderer[64];
    private DrawKey[] _drawKeys = new DrawKey[64];
    private int _drawCount;
    private Renderer[] _overlayList = new Renderer[16];
    private DrawKey[] _overlayKeys = new DrawKey[16];
    private int _overlayCount;
    private CameraView[] _otherViews = new CameraView[4];

    // Renderers a worker tests at a time: enough that waking the workers pays, few enough to share a crowd out.
    private const int VisibilityBatch = 512;

    // What the visibility test found for each renderer, by render index (see VisibilityJob).
    private byte[] _visibility = new byte[64];

    /// <summary>
    /// What the main camera sees this frame, back to front (sorting layer, order, then farther first; equal
    /// keys in the order the renderers were first enabled, so they never swap between frames).
    /// World text is not in it: it is in <see cref="OverlayList"/>, drawn after the world.
    /// </summary>
    public ReadOnlySpan<Renderer> DrawList => _drawList.AsSpan(0, _drawCount);

    /// <summary>Visible world text of the main camera, in the same order as <see cref="DrawList"/>.</summary>
    public ReadOnlySpan<Renderer> OverlayList => _overlayList.AsSpan(0, _overlayCount);

    /// <summary>The main camera's view as the draw list was built with it; default when there was no camera.</summary>
    public CameraView DrawView { get; private set; }

    /// <summary>Whether a camera was there to build the draw list this frame.</summary>
    public bool HasDrawView { get; private set; }

    /// <summary>
    /// Advances particles and trails by the frame's time, tests every renderer against every camera, sends
    /// the visibility notices and builds the draw lists. The host runs this at the start of its draw stage.
    /// </summary>
    public void Update()
    {
        var time = _host.Time;
        for (var i = 0; i < _simulatedCount; i++) _simulated[i].Simulate(time.FrameDeltaTime, time.UnscaledDeltaTime);
        RunStopActions();
        TestVisibility();
        SendVisibilityNotices();
    }

    internal void QueueStopped(ParticleEmitter emitter) => Push(ref _stopped, ref _stoppedCount, emitter);

    private void RunStopActions()
    {
        // Stop actions may deactivate or destroy objects, so they run after the loop over the list.
        for (var i = 0; i < _stoppedCount; i++)
        {
            var emitter = _stopped[i];
            _stopped[i] = null!;
            try { emitter.RunStopAction(); }
            catch (Exception e) { _host.Log.Exception(e, $"Stop of {emitter}"); }
        }
        _stoppedCount = 0;
    }

    private void TestVisibility()
    {
        var main = MainCamera;
        HasDrawView = main is not null;
        DrawView = main?.View ?? default;
        var mainView = DrawView;
        _drawCount = 0;
        _overlayCount = 0;
        if (_otherViews.Length < _cameras.Count) _otherViews = new CameraView[_cameras.Count];
        var others = _otherViews;
        var otherCount = 0;
        foreach (var camera in _cameras)
            if (camera != main) others[otherCount++] = camera.View;

        if (_visibility.Length < _rendererCount) _visibility = new byte[_renderers.Length];
        _host.Jobs.ParallelFor(_rendererCount, VisibilityBatch, new VisibilityJob
        {
            Renderers = _renderers,
            Results = _visibility,
            OtherViews = others,
            OtherCount = otherCount,
            MainView = mainView,
            HasMainView = HasDrawView,
        });
        for (var i = 0; i < _rendererCount; i++)
        {
            var renderer = _renderers[i];
            var result = _visibility[i];
            var visible = (result & VisibilityJob.Visible) != 0;
            if (visible != renderer.IsVisible)
            {
                renderer.IsVisible = visible;
                Push(ref _flips, ref _flipCount, renderer);
            }
            if ((result & VisibilityJob.SeenByMain) != 0) AddToDrawList(renderer, mainView);
        }
        _drawKeys.AsSpan(0, _drawCount).Sort(_drawList.AsSpan(0, _drawCount));
        _overlayKeys.AsSpan(0, _overlayCount).Sort(_overlayList.AsSpan(0, _overlayCount));
    }

    private void AddToDrawList(Renderer renderer, in CameraView view)
    {
        var key = new DrawKey(SortKey(renderer, view.WorldToView(renderer.Transform.Position).Z), renderer.RegistrationOrder);
        if (renderer.DrawsAfterWorld)
        {
            Push(ref _overlayList, ref _overlayCount, renderer);
            PushKey(ref _overlayKeys, _overlayCount, key);
        }
        else
        {
            Push(ref _drawList, ref _drawCount, renderer);
            PushKey(ref _drawKeys, _drawCount, key);
        }
    }

    private void SendVisibilityNotices()
    {
        for (var i = 0; i < _flipCount; i++)
        {
            var renderer = _flips[i];
            _flips[i] = null!;
            // An earlier notice may have switched this renderer off (or off and on); its state then no longer stands.
            if (!renderer.IsRegistered || renderer.IsVisible == renderer.ToldVisible) continue;
            Tell(renderer, renderer.IsVisible);
        }
        _flipCount = 0;
    }

    /// <summary>Sends a became-visible or became-invisible notice to the enabled listeners on the renderer's object.</summary>
    internal void Tell(Renderer renderer, bool visible)
    {
        renderer.ToldVisible = visible;
        var components = renderer.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not IVisibilityListener listener || !components[i].IsActiveAndEnabled) continue;
            try
            {
                if (visible) listener.OnBecameVisible(renderer);
                else listener.OnBecameInvisible(renderer);
            }
            catch (Exception e)
            {
                _host.Log.Exception(e, $"Visibility notice to {components[i]}");
            }
        }
    }

    /// <summary>Layer, order, then farther first, packed so that a plain sort of the keys orders the list.</summary>
    internal static ulong SortKey(Renderer renderer, float depth)
    {
        var layer = (ulong)(ushort)(Math.Clamp(renderer.SortingLayer, short.MinValue, short.MaxValue) - short.MinValue);
        var order = (ulong)(ushort)(Math.Clamp(renderer.SortingOrder, short.MinValue, short.MaxValue) - short.MinValue);
        var bits = BitConverter.SingleToUInt32Bits(float.IsNaN(depth) ? 0f : depth);
        var ascending = (bits & 0x8000_0000u) != 0 ? ~bits : bits | 0x8000_0000u;
        return (layer << 48) | (order << 32) | ~ascending;
    }

    private static void Push<T>(ref T[] items, ref int count, T item)
    {
        if (count == items.Length) Array.Resize(ref items, count * 2);
        items[count++] = item;
    }

    private static void PushKey(ref DrawKey[] keys, int countAfterPush, DrawKey key)
    {
        if (countAfterPush > keys.Length) Array.Resize(ref keys, keys.Length * 2);
        keys[countAfterPush - 1] = key;
    }
}
