using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Raylib.Input;
using Grimhaven.Engine.Raylib.Text;

namespace Grimhaven.Engine.Raylib.Ui;

/// <summary>
/// The interface in the window: the game's typeface as the default font, the pointer taken from the
/// host's input layer (reading the window's mouse and keys unless it already has a source), the
/// wheel and keyboard from the window, and the draw list drawn in the draw stage. Attach it after
/// the world's drawing is attached, so the interface draws on top.
/// </summary>
public sealed class RaylibUi
{
    private RaylibUi(EngineHost host, RaylibFontMetrics regular, RaylibFontMetrics bold)
    {
        RegularFont = regular;
        BoldFont = bold;
        host.Ui.DefaultFont = regular;
        Renderer = new RaylibUiRenderer(host.Ui, host.Log, regular, bold);
        host.Input.Source ??= new RaylibInputSource();
        host.Ui.ConnectInput();
        Input = new RaylibUiInput(host);
        host.AddStage(FrameStage.Draw, SystemOrder.UiDraw, Renderer.Draw);
    }

    /// <summary>The regular face's measures; the interface's default font.</summary>
    public RaylibFontMetrics RegularFont { get; }

    /// <summary>The bold face's measures, for labels that set it as their font.</summary>
    public RaylibFontMetrics BoldFont { get; }

    public RaylibUiRenderer Renderer { get; }

    public RaylibUiInput Input { get; }

    /// <summary>The window's interface; attaching again returns the one already attached.</summary>
    public static RaylibUi Attach(DesktopHost desktop)
    {
        ArgumentNullException.ThrowIfNull(desktop);
        if (desktop.Ui is { } attached) return attached;
        var regular = new RaylibFontMetrics(desktop.Fonts[FontStyle.Regular], Path.Combine(ContentPaths.Directory, Fonts.RegularFile));
        var bold = new RaylibFontMetrics(desktop.Fonts[FontStyle.Bold], Path.Combine(ContentPaths.Directory, Fonts.BoldFile));
        desktop.Ui = new RaylibUi(desktop.Host, regular, bold);
        return desktop.Ui;
    }
}
