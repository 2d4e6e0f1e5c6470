using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;

namespace Duskward.UI;

/// <summary>The drawn stand-in for a class's animated figure: its graphics coloured (v, v, v) over their own colours, a black silhouette while locked.</summary>
public sealed class ClassFigure
{
    public ClassFigure(Graphic[] graphics) => Graphics = graphics;

    public Graphic[] Graphics { get; }

    public void Shade(bool unlocked)
    {
        var v = unlocked ? 1f : 0f;
        foreach (var graphic in Graphics) graphic.Tint = new Color(v, v, v, graphic.Tint.A);
    }

    public void Fade(float alpha)
    {
        foreach (var graphic in Graphics) graphic.Tint = graphic.Tint with { A = alpha };
    }
}
