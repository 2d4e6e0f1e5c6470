using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Rendering.Art;

namespace Grimhaven.Engine.Rendering;

/// <summary>
/// The host's render model: the cameras, the list of enabled renderers, the frame's visibility test and the
/// sorted draw list that a backend draws. Runs at the start of the draw stage: it advances particles and
/// trails, tests visibility against every camera (sending became-visible and became-invisible notices), and
/// builds <see cref="DrawList"/> for the main camera.
/// </summary>
public sealed partial class RenderWorld
{
    private readonly EngineHost _host;
    private readonly List<Camera> _cameras = [];
    private readonly Dictionary<string, int> _propertyIds = new(StringComparer.Ordinal);
    private Renderer[] _renderers = new Renderer[64];
    private int _rendererCount;
    private Renderer[] _simulated = new Renderer[16];
    private int _simulatedCount;
    private int _nextRegistrationOrder = 1;
    private float _screenWidth = 1280f;
    private float _screenHeight = 720f;

    internal RenderWorld(EngineHost host)
    {
        _host = host;
        for (var i = 0; i < RenderPropertyId.WellKnownCount; i++)
            _propertyIds[RenderPropertyId.WellKnownNames[i]] = i + 1;
        host.AddStage(FrameStage.Draw, SystemOrder.WorldUpdate, Update);
    }

    /// <summary>Width in pixels of the screen the cameras draw to (the game's design resolution).</summary>
    public float ScreenWidth
    {
        get => _screenWidth;
        set => _screenWidth = value >= 1f ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>Height in pixels of the screen the cameras draw to.</summary>
    public float ScreenHeight
    {
        get => _screenHeight;
        set => _screenHeight = value >= 1f ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>The shared sprite atlas that sprite, figure and particle renderers draw regions of.</summary>
    public TextureAtlas? Atlas { get; set; }

    /// <summary>The camera the draw list is built for: the one set here, else the enabled camera of lowest depth.</summary>
    public Camera? MainCamera
    {
        get
        {
            if (ExplicitMainCamera is { IsActiveAndEnabled: true }) return ExplicitMainCamera;
            Camera? best = null;
            foreach (var camera in _cameras)
                if (best is null || camera.Depth < best.Depth) best = camera;
            return best;
        }
        set => ExplicitMainCamera = value;
    }

    /// <summary>Enabled cameras in the order they were enabled.</summary>
    public IReadOnlyList<Camera> Cameras => _cameras;

    /// <summary>Enabled renderers (in no promised order).</summary>
    public ReadOnlySpan<Renderer> Renderers => _renderers.AsSpan(0, _rendererCount);

    private Camera? ExplicitMainCamera { get; set; }

    /// <summary>The id of a per-renderer value name; the same name always gives the same id in this host.</summary>
    public RenderPropertyId PropertyId(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!_propertyIds.TryGetValue(name, out var id))
        {
            id = _propertyIds.Count + 1;
            _propertyIds[name] = id;
        }
        return new RenderPropertyId(id);
    }

    internal void AddCamera(Camera camera) => _cameras.Add(camera);

    internal void RemoveCamera(Camera camera) => _cameras.Remove(camera);

    internal void Register(Renderer renderer)
    {
        if (renderer.RenderIndex >= 0) return;
        if (renderer.RegistrationOrder == 0) renderer.RegistrationOrder = _nextRegistrationOrder++;
        Push(ref _renderers, ref _rendererCount, renderer);
        renderer.RenderIndex = _rendererCount - 1;
        if (!renderer.IsSimulated) return;
        Push(ref _simulated, ref _simulatedCount, renderer);
        renderer.SimulationIndex = _simulatedCount - 1;
    }

    internal void Unregister(Renderer renderer)
    {
        if (renderer.RenderIndex < 0) return;
        var moved = RemoveAt(_renderers, ref _rendererCount, renderer.RenderIndex);
        if (moved is not null) moved.RenderIndex = renderer.RenderIndex;
        renderer.RenderIndex = -1;
        if (renderer.SimulationIndex < 0) return;
        moved = RemoveAt(_simulated, ref _simulatedCount, renderer.SimulationIndex);
        if (moved is not null) moved.SimulationIndex = renderer.SimulationIndex;
        renderer.SimulationIndex = -1;
    }

    /// <summary>Swap-removes the item at <paramref name="index"/>; returns the item moved into its place.</summary>
    private static Renderer? RemoveAt(Renderer[] items, ref int count, int index)
    {
        count--;
        var last = items[count];
        items[count] = null!;
        if (index == count) return null;
        items[index] = last;
        return last;
    }
}
