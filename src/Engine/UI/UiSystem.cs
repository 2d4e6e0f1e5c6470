using Grimhaven.Engine.Hosting;

namespace Grimhaven.Engine.UI;

/// <summary>
/// The interface of one host. In the draw stage of every frame it lays out the canvases that changed and rebuilds
/// <see cref="DrawList"/>, which the backend draws after the world; <see cref="Events"/> turns the
/// pointer into element events against what was laid out last.
/// </summary>
public sealed class UiSystem
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<Canvas> _drawOrder = [];
    private readonly UiLayoutPass _layout;
    private readonly UiDrawPass _draw;
    private IFontMetrics _defaultFont = new FixedAdvanceFont();
    private IReadOnlyList<UiSprite> _inlineIcons = [];
    private int _enableSequence;
    private bool _inputConnected;

    internal UiSystem(EngineHost host)
    {
        Host = host;
        Screen = new UiScreen(this);
        DrawList = new UiDrawList();
        TextLayout = new TextLayoutEngine();
        _layout = new UiLayoutPass(this);
        _draw = new UiDrawPass(this);
        Events = new UiEventSystem(this);
        host.AddStage(FrameStage.Draw, SystemOrder.UiRefresh, Refresh);
    }

    public EngineHost Host { get; }

    public UiScreen Screen { get; }

    public UiEventSystem Events { get; }

    /// <summary>This frame's draw commands, in drawing order.</summary>
    public UiDrawList DrawList { get; }

    /// <summary>Pixels of the textures the game paints itself, for the backend to bind.</summary>
    public UiImages Images { get; } = new();

    /// <summary>Font measures for labels without their own; deterministic until the backend sets the real font.</summary>
    public IFontMetrics DefaultFont
    {
        get => _defaultFont;
        set
        {
            _defaultFont = value;
            InvalidateLayout();
        }
    }

    /// <summary>Icons that labels without their own list show for &lt;sprite=N&gt; and &lt;sprite name=…&gt;.</summary>
    public IReadOnlyList<UiSprite> InlineIcons
    {
        get => _inlineIcons;
        set
        {
            _inlineIcons = value;
            InvalidateLayout();
        }
    }

    /// <summary>
    /// Elements the last layout pass placed. A canvas whose elements, transforms and children are as they
    /// were is only checked, not laid out again, so a frame where nothing changed places none.
    /// </summary>
    public int ElementsLaidOut => _layout.ElementsLaidOut;

    /// <summary>The enabled canvases in drawing order, as of the last draw list.</summary>
    public IReadOnlyList<Canvas> CanvasesInDrawOrder => _drawOrder;

    internal TextLayoutEngine TextLayout { get; }

    internal int LayoutStamp => _layout.Stamp;

    /// <summary>Elements the pointer can stop at, bottom first, from the last draw list.</summary>
    internal List<RaycastTarget> RaycastTargets => _draw.Targets;

    /// <summary>Something changed since the last layout; pointer events lay out first.</summary>
    internal bool LayoutDirty { get; set; } = true;

    /// <summary>Lays out what changed and rebuilds the draw list; the draw stage calls it every frame.</summary>
    public void Refresh()
    {
        RebuildLayout();
        SortCanvases();
        _draw.Run(_drawOrder);
        LayoutDirty = false;
    }

    /// <summary>
    /// Lays out every canvas that changed now, so sizes and positions read afterwards reflect changes made
    /// this frame. The pointer still refreshes what it can hit before its next event.
    /// </summary>
    public void RebuildLayout() => _layout.Run(_canvases);

    /// <summary>Something every canvas depends on changed (the screen, the default font): lay all of them out again.</summary>
    internal void InvalidateLayout()
    {
        _layout.InvalidateAll();
        LayoutDirty = true;
    }

    /// <summary>
    /// Takes the pointer from the host's input layer from now on: after the input stage reads the
    /// devices, its one finger is fed to <see cref="Events"/>, and the input layer asks the interface
    /// whether a press begins over an element. Call once; later calls do nothing.
    /// </summary>
    public void ConnectInput()
    {
        if (_inputConnected) return;
        _inputConnected = true;
        Host.Input.IsOverUi = windowPoint => Events.IsOverUi(Screen.FromTopLeft(windowPoint));
        Host.AddStage(FrameStage.Input, SystemOrder.UiPointerFeed, FeedFromInput);
    }

    private void FeedFromInput()
    {
        var pointer = Host.Input.Pointer;
        Events.Feed(new PointerFrame(Screen.FromTopLeft(pointer.Position), pointer.WentDown, pointer.WentUp, pointer.IsHeld));
    }

    internal void Register(Canvas canvas)
    {
        if (_canvases.Contains(canvas)) return;
        canvas.EnableSequence = ++_enableSequence;
        _canvases.Add(canvas);
        InvalidateLayout();
    }

    internal void Unregister(Canvas canvas)
    {
        _canvases.Remove(canvas);
        _drawOrder.Remove(canvas);
        InvalidateLayout();
    }

    /// <summary>Stable insertion sort into the kept list, so sorting allocates nothing.</summary>
    private void SortCanvases()
    {
        _drawOrder.Clear();
        foreach (var canvas in _canvases)
        {
            var index = _drawOrder.Count;
            while (index > 0 && DrawsBefore(canvas, _drawOrder[index - 1])) index--;
            _drawOrder.Insert(index, canvas);
        }
    }

    private static bool DrawsBefore(Canvas a, Canvas b)
    {
        if (a.SortingOrder != b.SortingOrder) return a.SortingOrder < b.SortingOrder;
        if (a.NestingDepth != b.NestingDepth) return a.NestingDepth < b.NestingDepth;
        return a.EnableSequence < b.EnableSequence;
    }
}
