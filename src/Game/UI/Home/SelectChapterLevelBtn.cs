using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;
using Kestrune.Core;

namespace Duskward.UI;

/// <summary>
/// The difficulty button for one level index of the browsed chapter: greyed with the locked description while
/// the level is locked; pressing an open one stores its index as the chapter's chosen level.
/// </summary>
public sealed class SelectChapterLevelBtn : BaseMono
{
    public Chapters? Chapters { get; set; }

    public Button? Button { get; set; }

    public Graphic? Icon { get; set; }

    public Label? LevelTitle { get; set; }

    public Label? LevelDesc { get; set; }

    /// <summary>Shown while this level is the chapter's chosen one.</summary>
    public SceneObject? On { get; set; }

    /// <summary>Shown while it is not.</summary>
    public SceneObject? Off { get; set; }

    public SceneObject? HighlightGO { get; set; }

    /// <summary>The chapter-level index this button stands for.</summary>
    public int Index { get; set; }

    /// <summary>Called after a press, so the whole row re-toggles.</summary>
    public Action? OnClickAction { get; set; }

    public Chapter? Chapter { get; private set; }

    public ChapterLevel? Level { get; private set; }

    public void OnTempChapterIdChange(string id)
    {
        if (Chapter is not null && Chapter.Id == id) return;
        Chapter = Chapters?.GetChapter(id);
        if (Chapter is null) return;
        Level = Index < Chapter.Levels.Count ? Chapter.GetChapterLevelByIndex(Index) : null;
        SceneObject.SetActive(Level is not null);
        if (Level is null) return;
        var unlocked = Level.Unlocked;
        if (Button is not null) Button.Interactable = unlocked;
        if (Icon is not null) Icon.Tint = unlocked ? Color.White : new Color(0.45f, 0.45f, 0.5f);
        var v = unlocked ? 1f : 0.5f;
        if (LevelTitle is not null)
        {
            LevelTitle.Tint = new Color(v, v, v);
            LevelTitle.Text = Level.Level.ToString();
        }
        if (LevelDesc is not null)
        {
            LevelDesc.Tint = new Color(v, v, v);
            LevelDesc.Text = unlocked ? Level.ActiveDesc : Level.DeActiveDesc;
        }
        Toggle();
    }

    public void Toggle()
    {
        var chosen = Chapter is not null && Chapter.CurrentLevelIndex == Index;
        On?.SetActive(chosen);
        HighlightGO?.SetActive(chosen);
        Off?.SetActive(!chosen);
    }

    public void OnClick()
    {
        if (Chapter is null || Level is not { Unlocked: true }) return;
        Chapter.CurrentLevelIndex = Index;
        OnClickAction?.Invoke();
    }
}
