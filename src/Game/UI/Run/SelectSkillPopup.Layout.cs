using System.Numerics;
using Grimhaven.Engine.UI;

namespace Duskward.UI;

public sealed partial class SelectSkillPopup
{
    /// <summary>The sheet the cards sit on; it widens and narrows with the cards a draw shows.</summary>
    public RectTransform? Sheet { get; set; }

    /// <summary>Reference pixels from one card's centre to the next.</summary>
    public float CardPitch { get; set; }

    /// <summary>Reference pixels the sheet spans beside its cards.</summary>
    public float SheetMargin { get; set; }

    /// <summary>The sheet's narrowest width in reference pixels, room for the owned rows and the buttons.</summary>
    public float MinSheetWidth { get; set; }

    /// <summary>The sheet's width for <paramref name="cards"/> cards side by side.</summary>
    public float SheetWidth(int cards) => Math.Max(cards * CardPitch + SheetMargin, MinSheetWidth);

    // The shown cards in a row centred on the sheet, so three offers do not sit in a frame made for four.
    private void ArrangeCards(int shown)
    {
        if (Sheet is null || CardPitch <= 0f) return;
        var size = Sheet.SizeDelta;
        Sheet.SizeDelta = new Vector2(SheetWidth(Math.Max(shown, 1)), size.Y);
        var left = -(shown - 1) * CardPitch * 0.5f;
        for (var i = 0; i < shown; i++)
        {
            var card = Items[i].GetComponent<RectTransform>()!;
            card.AnchoredPosition = new Vector2(left + i * CardPitch, card.AnchoredPosition.Y);
        }
    }
}
