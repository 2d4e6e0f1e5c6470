using Duskward.UI;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Rendering.Art;
using Grimhaven.Engine.UI;

namespace Duskward.Scenes;

// The classes' heroes as the class screens show them: the run's own figures, baked once for the interface.
internal sealed partial class HomeBuild
{
    private UiFigureAtlas HeroFigures()
    {
        var figures = services.HeroFigures ??= UiFigureAtlas.Bake(HeroFigureDefinitions());
        figures.Provide(host.Ui);
        return figures;
    }

    private List<FigureDefinition> HeroFigureDefinitions()
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < assets.Classes.Length; i++)
        {
            if (assets.Classes.GetClass(i)?.Hero is { } hero) names.Add(hero.Figure);
        }
        var definitions = new List<FigureDefinition>(names.Count);
        foreach (var figure in FigureLibrary.All())
        {
            if (names.Contains(figure.Name)) definitions.Add(figure);
        }
        return definitions;
    }

    /// <summary>A hero's figure standing in the middle of <paramref name="parent"/>, <paramref name="size"/> canvas units square.</summary>
    private static ClassFigure Figure(RectTransform parent, float size)
    {
        var holder = UiKit.Rect(parent, "Figure", new(0.5f), default, new(size));
        var image = holder.SceneObject.AddComponent<FigureImage>();
        image.RaycastTarget = false;
        return new ClassFigure(image);
    }

    /// <summary>Shows the hero of <paramref name="shown"/> in its tint; a class without a hero shows nothing.</summary>
    private void Dress(ClassFigure figure, Class shown)
    {
        var hero = shown.Hero;
        figure.Image.Figure = hero is not null && HeroFigures().TryGet(hero.Figure, out var posed) ? posed : null;
        figure.Image.Color = hero?.Tint ?? Color.White;
    }
}
