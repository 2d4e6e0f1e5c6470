using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;

namespace Duskward.UI;

/// <summary>A class's hero figure on a class screen: drawn in its own colours when unlocked, a black silhouette while locked.</summary>
public sealed class ClassFigure
{
    public ClassFigure(FigureImage image) => Image = image;

    public FigureImage Image { get; }

    public void Shade(bool unlocked)
    {
        var v = unlocked ? 1f : 0f;
        Image.Tint = new Color(v, v, v, Image.Tint.A);
    }

    public void Fade(float alpha) => Image.Tint = Image.Tint with { A = alpha };
}
