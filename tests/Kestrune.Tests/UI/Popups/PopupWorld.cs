/*
 * Builds a popup controller with three recording popups inside a UiWorld, so that a test can drive
 * the stack and read back its hooks. The constructor fills the prefab list from templates and then
 * initialises the controller; A, B and C look the built popups up by type on each access. All the
 * popups write to the one Journal, which therefore gives the order of hooks across popups.
 */
using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.UI;
using Kestrune.UI.Popups;

namespace Grimhaven.Kestrune.Tests.UI.Popups;

/// <summary>A controller on a canvas of sorting order 10 with popups A, B and C built from templates.</summary>
internal sealed class PopupWorld
{
    public PopupWorld(bool animatedGroup = true, params Func<PopupWorld, Template>[] extra)
    {
        var obj = World.Root.CreateChild("Popups").SceneObject;
        obj.GetComponent<RectTransform>()!.Stretch();
        var canvas = obj.AddComponent<Canvas>();
        canvas.SortingOrder = 10;
        Controller = obj.AddComponent<BasePopupController>();
        // Extra templates come last and receive this world, so they can call Template and share
        // its Journal. The animatedGroup argument does not reach them.
        Controller.PopupPrefabs =
        [
            Template<PopupA>("A", animatedGroup), Template<PopupB>("B", animatedGroup), Template<PopupC>("C", animatedGroup),
            .. extra.Select(make => make(this)),
        ];
        Controller.Initialize();
        // Drops any hooks written during set-up, so tests start from an empty journal.
        Journal.Clear();
    }

    public UiWorld World { get; } = new();

    public BasePopupController Controller { get; }

    public List<string> Journal { get; } = [];

    public PopupA A => Controller.GetPopup<PopupA>();

    public PopupB B => Controller.GetPopup<PopupB>();

    public PopupC C => Controller.GetPopup<PopupC>();

    /// <summary>A popup template: a full-screen panel with a content child that the scale animation drives.</summary>
    public Template Template<T>(string name, bool animatedGroup = true) where T : RecordingPopup, new() => new(name, root =>
    {
        var rect = root.AddComponent<RectTransform>();
        rect.Stretch();
        root.AddComponent<Canvas>();
        root.AddComponent<CanvasGroup>();
        root.AddComponent<Image>();
        var popup = root.AddComponent(new T { Journal = Journal });
        // Leaves AnimatedGroup null, the case in which the popup ends up with an empty group of
        // its own.
        if (!animatedGroup) return;
        var content = rect.CreateChild("Content");
        content.SizeDelta = new Vector2(400f, 300f);
        popup.AnimatedGroup = content.Transform;
    });

    /// <summary>Steps real time well past a popup animation.</summary>
    public void Settle() => World.Host.StepSeconds(0.5);

    public int[] Orders() => [.. Controller.Stack.Select(p => p.Canvas!.SortingOrder)];

    public string[] StackNames() => [.. Controller.Stack.Select(p => p.SceneObject.Name)];
}
