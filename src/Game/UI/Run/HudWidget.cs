using Grimhaven.Engine.UI;
using Kestrune.Core;

namespace Duskward.UI;

/// <summary>A HUD widget showing one text.</summary>
public abstract class HudWidget : BaseMono
{
    public Label? Text { get; set; }

    protected void Show(string text)
    {
        if (Text is not null) Text.Text = text;
    }

    /// <summary>Shows characters from the label's own buffer: a counter that changes every frame allocates nothing.</summary>
    protected void Show(ReadOnlySpan<char> characters) => Text?.SetText(characters);

    protected void ShowNumber(long value) => Text?.SetNumber(value);
}
