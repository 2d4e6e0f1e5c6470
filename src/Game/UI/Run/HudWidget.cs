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
}
