using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;
using Kestrune.Core;

namespace Kestrune.UI.Layout;

/// <summary>
/// Anchors its rect to the screen's safe area (the part not covered by notches and rounded corners),
/// at <see cref="Initialize"/> and, with the tick flag set, whenever the safe area changes.
/// </summary>
public class SafeArea : BaseMono
{
    private RectTransform? _rect;
    private Rect _lastSafeArea;

    /// <summary>The safe area applied last, in screen pixels.</summary>
    public Rect LastSafeArea => _lastSafeArea;

    public override void Initialize()
    {
        base.Initialize();
        _rect = SceneObject.GetComponent<RectTransform>();
        Refresh();
    }

    public override void Tick()
    {
        base.Tick();
        Refresh();
    }

    /// <summary>Applies the current safe area when it differs from the last one applied.</summary>
    public void Refresh()
    {
        var area = Host.Ui.Screen.SafeArea;
        if (area != _lastSafeArea) ApplySafeArea(area);
    }

    /// <summary>Anchors the rect to <paramref name="r"/> (screen pixels, y up) as fractions of the screen.</summary>
    public void ApplySafeArea(Rect r)
    {
        _lastSafeArea = r;
        if (_rect is null) return;
        var screen = Host.Ui.Screen;
        var size = new Vector2(screen.Width, screen.Height);
        _rect.SetAnchors(new Vector2(r.X, r.Y) / size, new Vector2(r.X + r.Width, r.Y + r.Height) / size);
    }
}
