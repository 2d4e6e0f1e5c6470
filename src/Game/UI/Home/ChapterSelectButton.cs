using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;
using Kestrune.Core;

namespace Duskward.UI;

/// <summary>One chapter card of the carousel: its drawn art, greyed with a padlock while the chapter is locked, enlarged while browsed.</summary>
public sealed class ChapterSelectButton : BaseMono
{
    public RectTransform? Art { get; set; }

    /// <summary>The art's graphics, tinted grey while locked and faded while not browsed.</summary>
    public Graphic[] ArtGraphics { get; set; } = [];

    public Label? Number { get; set; }

    public Grimhaven.Engine.Core.SceneObject? LockIcon { get; set; }

    public Button? Button { get; set; }

    /// <summary>Raised with the card's chapter when it is pressed.</summary>
    public event Action<Chapter>? OnClickEvent;

    /// <summary>Dresses the card's art for its chapter.</summary>
    public Action<Chapter>? OnSetup { get; set; }

    public Chapter? Chapter { get; private set; }

    /// <summary>How much larger the browsed card's art is drawn than the others.</summary>
    public const float BrowsedScale = 1.2f;

    public bool Browsed { get; private set; }

    public void Setup(Chapter chapter)
    {
        Chapter = chapter;
        if (Number is not null) Number.Text = (chapter.Index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        OnSetup?.Invoke(chapter);
        if (Art is not null)
        {
            Art.AnchoredPosition = Vector2.Zero;
            Art.Transform.LocalScale = Vector3.One;
        }
    }

    public Chapter? GetChapter() => Chapter;

    public void Refresh()
    {
        if (Chapter is null) return;
        var unlocked = Chapter.Unlocked;
        foreach (var graphic in ArtGraphics) graphic.Tint = unlocked ? Color.White : new Color(0.45f, 0.45f, 0.5f, graphic.Tint.A);
        LockIcon?.SetActive(!unlocked);
        if (Button is not null) Button.Interactable = unlocked;
    }

    public void OnTempChapterIdChange(string id)
    {
        if (Chapter is null) return;
        Browsed = Chapter.Id == id;
        if (Art is not null) Art.Transform.LocalScale = new Vector3(Browsed ? BrowsedScale : 1f);
        var alpha = Browsed ? 1f : 0.7f;
        foreach (var graphic in ArtGraphics) graphic.Tint = graphic.Tint with { A = alpha };
    }

    public void OnClick()
    {
        if (Chapter is not null) OnClickEvent?.Invoke(Chapter);
    }
}
