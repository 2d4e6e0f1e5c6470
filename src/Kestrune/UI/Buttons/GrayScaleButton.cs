using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;
using Kestrune.Core;

namespace Kestrune.UI.Buttons;

/// <summary>
/// Shows a whole button tree in gray from <see cref="Initialize"/> to <see cref="CleanUp"/>: images keep
/// their alpha and take the gray of their colour's brightness, texts turn opaque gray. The colours are
/// recorded first and given back on clean-up.
/// </summary>
public class GrayScaleButton : BaseMono
{
    private readonly List<(Graphic Graphic, Color Color)> _recorded = [];
    private readonly List<Graphic> _found = [];

    public override void Initialize()
    {
        base.Initialize();
        // A second initialise without a clean-up would record the gray as the colour to give back.
        Restore();
        SceneObject.GetComponentsInChildren(_found, includeInactive: true);
        foreach (var graphic in _found)
        {
            if (graphic is not (Image or Label)) continue;
            var color = graphic.Color;
            _recorded.Add((graphic, color));
            var g = Gray(color);
            graphic.Color = graphic is Label ? new Color(g, g, g, 1f) : new Color(g, g, g, color.A);
        }
        _found.Clear();
    }

    public override void CleanUp()
    {
        base.CleanUp();
        Restore();
    }

    private void Restore()
    {
        foreach (var (graphic, color) in _recorded)
            if (!graphic.IsDestroyed) graphic.Color = color;
        _recorded.Clear();
    }

    private static float Gray(Color c) => 0.3f * c.R + 0.59f * c.G + 0.11f * c.B;
}
