/*
 * Builds the entries once when the popup is instantiated, then keeps them and refreshes them
 * before each showing.
 */
using Grimhaven.Engine.Core;
using Grimhaven.Engine.UI;
using Kestrune.UI.Popups;

namespace Duskward.UI;

/// <summary>The class picker opened over the leaderboard before a run of the rank chapter: one entry per class, in catalogue order.</summary>
public sealed class SelectClassToGamePopup : BasePopup
{
    private readonly List<ClassSelectToGame> _buttons = [];

    public Classes? Classes { get; set; }

    public RectTransform? Content { get; set; }

    public Template? ClassSelectPrefab { get; set; }

    public IReadOnlyList<ClassSelectToGame> Buttons => _buttons;

    public override void AfterInstantiate()
    {
        base.AfterInstantiate();
        // With any of these unset the list stays empty, and BeforeShow has nothing to refresh.
        if (Classes is null || ClassSelectPrefab is null || Content is null) return;
        Classes.Initialize();
        for (var i = 0; i < Classes.Length; i++)
        {
            // The template must carry a ClassSelectToGame, because the result is used without a
            // null check.
            var entry = Host.Instantiate(ClassSelectPrefab, Content.Transform).GetComponent<ClassSelectToGame>()!;
            entry.Setup(Classes.GetClass(i)!);
            _buttons.Add(entry);
        }
    }

    public override void BeforeShow(object? data = null)
    {
        base.BeforeShow(data);
        foreach (var button in _buttons) button.Refresh();
    }
}
