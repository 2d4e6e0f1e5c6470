using System.Numerics;
using Grimhaven.Engine.UI;
using Kestrune.Core;
using Kestrune.Events;
using static Duskward.UI.UiPalette;

namespace Duskward.UI;

/// <summary>
/// The shop half of the home's daily-reward-and-shop tab: a heading and one card per product of the
/// store's catalogue, wrapping in rows to the width of the rect it is built in. Cards of products that
/// cannot be bought hide themselves.
/// </summary>
public static class ShopSection
{
    /// <summary>Width and height of one card in reference pixels.</summary>
    public static readonly Vector2 CardSize = new(196f, 232f);

    private const float HeadingHeight = 44f;

    /// <summary>The channels and variables a card needs beside its product; each is optional.</summary>
    public sealed record Wiring(Ticker? Ticker, DictionaryEvent? PurchaseProductEvent, StringVariable? TempGiftClaimId, Event? ShowGiftClaimPopupEvent);

    /// <summary>Builds the section filling <paramref name="parent"/>; returns the cards in catalogue order.</summary>
    public static IReadOnlyList<ProductUI> Build(RectTransform parent, UiKit kit, Store store, Wiring wiring)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(kit);
        ArgumentNullException.ThrowIfNull(store);
        ArgumentNullException.ThrowIfNull(wiring);
        var root = parent.CreateChild("Shop");
        root.Stretch();
        var heading = root.CreateChild("Heading");
        heading.SetAnchors(new Vector2(0f, 1f), new Vector2(1f, 1f));
        heading.Pivot = new Vector2(0.5f, 1f);
        heading.SizeDelta = new Vector2(0f, HeadingHeight);
        var title = heading.CreateChild("Title");
        title.Stretch(new UiPadding(8f, 8f, 0f, 0f));
        kit.Text(title, "STORE", 30f, Gold, Alignment.MiddleLeft, bold: true);

        var shelf = root.CreateChild("Cards");
        shelf.Stretch(new UiPadding(0f, 0f, HeadingHeight + 8f, 0f));
        var grid = shelf.SceneObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = CardSize;
        grid.Spacing = new Vector2(18f, 18f);
        grid.ChildAlignment = Alignment.UpperCenter;

        var cards = new List<ProductUI>(store.Products.Count);
        foreach (var product in store.Products) cards.Add(Card(shelf, kit, product, wiring));
        return cards;
    }

    private static ProductUI Card(RectTransform shelf, UiKit kit, ProductData product, Wiring wiring)
    {
        var card = shelf.CreateChild("Card " + product.Id);
        card.SizeDelta = CardSize;
        UiKit.Panel(card, Panel, PanelEdge, 16f, 2f);
        var glow = UiKit.Rect(card, "Glow", new Vector2(0.5f, 1f), new Vector2(0f, -10f), new Vector2(110f, 80f));
        UiKit.Panel(glow, Inset, InsetEdge, 14f, 1.5f);
        var emblem = UiKit.Rect(glow, "Emblem", new Vector2(0.5f), Vector2.Zero, new Vector2(96f));
        // Emblems are drawn for 96 units; the card shows them smaller.
        emblem.Transform.LocalScale = new System.Numerics.Vector3(0.72f);
        ProductEmblem.Draw(kit, emblem, product.Icon);

        var title = Line(kit, card, "Title", -96f, 26f, 19f, Parchment, bold: true);
        var desc = Line(kit, card, "Desc", -126f, 40f, 13f, Muted, bold: false);
        desc.Wrap = true;
        var buy = kit.Button(card, "Buy", "", new Vector2(0.5f, 0f), new Vector2(0f, 12f), new Vector2(CardSize.X - 40f, 38f), primary: true);
        var price = buy.SceneObject.GetComponentInChildren<Label>()!;

        var ui = card.SceneObject.AddComponent(new ProductUI
        {
            Ticker = wiring.Ticker,
            Product = product,
            Title = title,
            Desc = desc,
            Price = price,
            PurchaseProductEvent = wiring.PurchaseProductEvent,
            TempGiftClaimId = wiring.TempGiftClaimId,
            ShowGiftClaimPopupEvent = wiring.ShowGiftClaimPopupEvent,
        });
        buy.Clicked += ui.OnPurchaseClicked;
        return ui;
    }

    private static Label Line(UiKit kit, RectTransform card, string name, float y, float height, float size, Grimhaven.Engine.Mathematics.Color color, bool bold)
    {
        var rect = UiKit.Rect(card, name, new Vector2(0.5f, 1f), new Vector2(0f, y), new Vector2(CardSize.X - 24f, height));
        var label = kit.Text(rect, "", size, color, Alignment.MiddleCenter, bold);
        label.RichText = false;
        return label;
    }
}
