using System.Globalization;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.UI;
using Kestrune.UI.Popups;

namespace Duskward.UI;

/// <summary>
/// The chapter tab: a snapping carousel of the ordinary chapters (the rank chapter is played from the
/// leaderboard), the browsed chapter's number, title and description, its difficulty row and the select button.
/// Browsing an unlocked chapter makes it current at once; a locked one can be browsed and never becomes current.
/// The arrows and the carousel both move through the card list, so they stop at its ends and never reach the
/// rank chapter.
/// </summary>
public sealed class SelectChapterPopup : BasePopup
{
    private readonly List<ChapterSelectButton> _buttons = [];
    private Chapter? _tempChapter;
    private bool _canUpdateCurrentChapter;

    public Chapters? Chapters { get; set; }

    public StringVariable? TempChapterId { get; set; }

    /// <summary>Parent of the cards; the carousel lays out its children.</summary>
    public RectTransform? Content { get; set; }

    public Template? ChapterSelectBtnPrefab { get; set; }

    public Carousel? Carousel { get; set; }

    /// <summary>Pressable only while the browsed chapter is unlocked.</summary>
    public Button? SelectButton { get; set; }

    public Label? ChapterIndex { get; set; }

    public Label? ChapterName { get; set; }

    public Label? ChapterDescription { get; set; }

    /// <summary>The difficulty row's fader.</summary>
    public CanvasGroup? LevelGroup { get; set; }

    public SelectChapterLevelBtn[] LevelButtons { get; set; } = [];

    /// <summary>The hint shown while only the first level of the first chapter is won.</summary>
    public SceneObject? TutorialGO { get; set; }

    public IReadOnlyList<ChapterSelectButton> Buttons => _buttons;

    /// <summary>The chapter the screen shows now.</summary>
    public Chapter? TempChapter => _tempChapter;

    public override void AfterInstantiate()
    {
        base.AfterInstantiate();
        foreach (var button in LevelButtons) button.OnClickAction = OnSelectLevelToggle;
        if (Chapters is null || ChapterSelectBtnPrefab is null || Content is null) return;
        foreach (var chapter in Chapters.All)
        {
            if (chapter.IsChapterRank) continue;
            var card = Host.Instantiate(ChapterSelectBtnPrefab, Content.Transform).GetComponent<ChapterSelectButton>()!;
            card.Setup(chapter);
            card.OnClickEvent += OnButtonClicked;
            _buttons.Add(card);
        }
        if (Carousel is not null) Carousel.SelectionChanged += OnSelectionChapterChange;
    }

    public override void BeforeShow(object? data = null)
    {
        base.BeforeShow(data);
        if (Chapters is null) return;
        if (Chapters.CurrentChapter.IsChapterRank && Chapters.GetChapter(0) is { } first) Chapters.CurrentChapter = first;
        _tempChapter = Chapters.CurrentChapter;
        if (TempChapterId is not null) TempChapterId.Value = _tempChapter.Id;
        // The screen is still inactive, so its own listener missed that change.
        OnTempChapterIdChange(_tempChapter.Id);
        foreach (var button in _buttons) button.Refresh();
        UpdateSelectButton();
    }

    public override void AfterShown()
    {
        _canUpdateCurrentChapter = true;
        // The cards count only once the screen is active.
        Carousel?.Refresh();
        if (Carousel is not null && _tempChapter is not null) Carousel.JumpTo(CardIndexOf(_tempChapter));
        base.AfterShown();
    }

    public override void AfterDismissed()
    {
        base.AfterDismissed();
        _canUpdateCurrentChapter = false;
    }

    public void OnSelectionChapterChange(int index, RectTransform card)
    {
        if (!_canUpdateCurrentChapter || index < 0 || index >= _buttons.Count) return;
        if (_buttons[index].Chapter is not { } chapter || chapter == _tempChapter) return;
        _tempChapter = chapter;
        UpdateState();
    }

    public void OnLeftClick() => StepBy(-1);

    public void OnRightClick() => StepBy(1);

    /// <summary>Makes <paramref name="chapter"/> current when it is unlocked.</summary>
    public void OnButtonClicked(Chapter chapter)
    {
        if (Chapters is not null && chapter.Unlocked) Chapters.CurrentChapter = chapter;
    }

    /// <summary>Every view of the tab follows the temporary chapter id.</summary>
    public void OnTempChapterIdChange(string id)
    {
        foreach (var button in _buttons) button.OnTempChapterIdChange(id);
        foreach (var button in LevelButtons) button.OnTempChapterIdChange(id);
        if (Chapters?.GetChapter(id) is not { } chapter) return;
        if (ChapterIndex is not null) ChapterIndex.Text = string.Format(CultureInfo.InvariantCulture, "CHAPTER {0}", chapter.Index + 1);
        if (ChapterName is not null) ChapterName.Text = chapter.Title;
        if (ChapterDescription is not null) ChapterDescription.Text = chapter.Desc;
        if (LevelGroup is not null)
        {
            if (chapter.Unlocked) LevelGroup.Alpha = 1f;
            LevelGroup.Interactable = chapter.Unlocked;
        }
        TutorialGO?.SetActive(IsTutorial(Chapters, chapter));
    }

    private void OnSelectLevelToggle()
    {
        foreach (var button in LevelButtons) button.Toggle();
    }

    private void StepBy(int direction)
    {
        if (_tempChapter is null || _buttons.Count == 0) return;
        var index = Math.Clamp(CardIndexOf(_tempChapter) + direction, 0, _buttons.Count - 1);
        if (_buttons[index].Chapter is not { } chapter || chapter == _tempChapter) return;
        _tempChapter = chapter;
        UpdateState();
        Carousel?.ScrollTo(index);
    }

    private void UpdateState()
    {
        if (_tempChapter is null) return;
        if (TempChapterId is not null) TempChapterId.Value = _tempChapter.Id;
        UpdateSelectButton();
        if (_tempChapter.Unlocked && Chapters is not null) Chapters.CurrentChapter = _tempChapter;
    }

    private void UpdateSelectButton()
    {
        if (SelectButton is null) return;
        SelectButton.Interactable = _tempChapter is { Unlocked: true };
    }

    private int CardIndexOf(Chapter chapter)
    {
        for (var i = 0; i < _buttons.Count; i++)
            if (_buttons[i].Chapter == chapter) return i;
        return 0;
    }

    private static bool IsTutorial(Chapters chapters, Chapter shown) =>
        shown.Index == 0
        && chapters.LatestUnlockedChapter is { Index: 0 }
        && chapters.GetChapter(0)?.LatestWonChapterLevel is { Index: 0 };
}
