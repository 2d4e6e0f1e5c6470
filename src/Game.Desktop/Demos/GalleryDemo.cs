using System.Numerics;
using Grimhaven.Desktop.Demos.Gallery;
using Grimhaven.Desktop.Demos.Render;
using Grimhaven.Engine.Animation;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Raylib;
using Grimhaven.Engine.Rendering;
using Grimhaven.Engine.Rendering.Art;
using Grimhaven.Engine.Scenes;

namespace Grimhaven.Desktop.Demos;

/// <summary>
/// The art kit laid out side by side through the game's camera: every figure in a row playing the standard
/// clips in turn, and below them every pickup and effect picture, so a change to any of them can be judged
/// at the size the game shows it.
/// </summary>
internal static class GalleryDemo
{
    private static readonly string[] Pictures =
    [
        PropArt.Gem, PropArt.Coin, PropArt.Meat, PropArt.Magnet, PropArt.Bomb, PropArt.Chest, PropArt.Diamond,
        PropArt.Arrow, PropArt.Slash, PropArt.Fireball, PropArt.HitSpark, PropArt.Puff,
    ];

    public static void Build(DesktopHost desktop, Scene _)
    {
        Populate(desktop.Host, FigureKit.Bake());
        desktop.Host.CreateObject("Gallery View").AddComponent(new RenderDemoView(desktop));
    }

    /// <summary>Creates the gallery in the active scene; needs no window.</summary>
    public static void Populate(EngineHost host, FigureKit kit)
    {
        host.Rendering.Atlas = kit.Atlas;
        var figures = FigureLibrary.All();
        var skeletons = new List<Skeleton>(figures.Count);
        var width = 0f;
        foreach (var figure in figures) width += Spacing(figure);
        var x = -width * 0.5f;
        foreach (var figure in figures)
        {
            var space = Spacing(figure);
            var obj = host.CreateObject(figure.Name);
            obj.Transform.Position = new Vector3(x + space * 0.5f, 0f, 1.6f);
            var skeleton = obj.CreateChild("visual").AddComponent<Skeleton>();
            skeleton.Data = kit.Skeleton(figure.Name);
            skeletons.Add(skeleton);
            x += space;
        }

        for (var i = 0; i < Pictures.Length; i++)
        {
            var obj = host.CreateObject(Pictures[i]);
            obj.Transform.Position = new Vector3((i - (Pictures.Length - 1) * 0.5f) * 1.15f, 0.4f, -2.2f);
            obj.Transform.LocalScale = new Vector3(1.6f);
            obj.AddComponent<SpriteRenderer>().SetRegion(Pictures[i]);
        }

        var caption = host.CreateObject("caption");
        caption.Transform.Position = new Vector3(0f, 0f, -4.2f);
        var text = caption.AddComponent<TextRenderer>();
        text.FontSize = 0.6f;
        text.Bold = true;
        host.CreateObject("clips").AddComponent(new GalleryClips(skeletons, text));

        var camera = host.CreateObject("Camera");
        camera.Transform.Rotation = Rotations.Euler(new Vector3(55f, 0f, 0f));
        camera.Transform.Position = new Vector3(0f, 14f, -9.8f);
        var view = camera.AddComponent<Camera>();
        view.OrthographicSize = MathF.Max(4.4f, width * 0.29f);
        view.BackgroundColor = Palette.Ground;
    }

    private static float Spacing(FigureDefinition figure) => MathF.Max(figure.ShadowSize.X, figure.Height * 0.45f) + 0.35f;
}
