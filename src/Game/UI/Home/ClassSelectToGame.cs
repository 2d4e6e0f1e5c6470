using Duskward.Scenes;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.UI;
using Kestrune.Core;
using Kestrune.Events;

namespace Duskward.UI;

/// <summary>One class of the rank-run picker: a locked class is a black silhouette without a select button; selecting makes the class current and starts the run.</summary>
public sealed class ClassSelectToGame : BaseMono
{
    public Classes? Classes { get; set; }

    public LoadingScreenEvent? LoadingScreenEvent { get; set; }

    public SceneObject? SelectButton { get; set; }

    public Label? ClassName { get; set; }

    public ClassFigure? Figure { get; set; }

    public Class? Class { get; private set; }

    /// <summary>Dresses the figure for its class.</summary>
    public Action<Class>? OnSetup { get; set; }

    public void Setup(Class shown)
    {
        Class = shown;
        OnSetup?.Invoke(shown);
    }

    public void Refresh()
    {
        if (Class is null) return;
        Figure?.Shade(Class.Unlocked);
        if (ClassName is not null) ClassName.Text = Class.Title;
        SelectButton?.SetActive(Class.Unlocked);
    }

    public void OnClick()
    {
        if (Class is null || Classes is null || !Class.Unlocked) return;
        Classes.CurrentClass = Class;
        LoadingScreenEvent?.Raise(new LoadingScreenData { IsLaunching = false, Scene = GameScenes.Game, MinLoadTime = 0f });
    }
}
