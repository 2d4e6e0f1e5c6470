using System.Globalization;
using Grimhaven.Engine.UI;
using Kestrune.Core;
using Kestrune.Events;

namespace Duskward.UI;

/// <summary>
/// A product's card: shows the product while it can be bought and hides itself for good once it
/// cannot (a hidden card stops listening, so it shows again only when the screen is built anew);
/// its button starts the purchase; a completed purchase opens the gift popup when one is wired and
/// reports the purchase to analytics.
/// </summary>
public sealed class ProductUI : BaseMono
{
    public ProductData? Product { get; set; }

    /// <summary>A product whose price is shown struck out beside this one's.</summary>
    public ProductData? OldPriceProduct { get; set; }

    /// <summary>The analytics channel.</summary>
    public DictionaryEvent? PurchaseProductEvent { get; set; }

    public Label? Title { get; set; }

    public Label? Desc { get; set; }

    public Label? Price { get; set; }

    public Label? OldPrice { get; set; }

    /// <summary>How the price string is embedded in the price label.</summary>
    public string Format { get; set; } = "{0}";

    /// <summary>The gift popup's temporary product id, set before <see cref="ShowGiftClaimPopupEvent"/> is raised.</summary>
    public StringVariable? TempGiftClaimId { get; set; }

    public Event? ShowGiftClaimPopupEvent { get; set; }

    public override void ListenEvents()
    {
        if (Product is null) return;
        Product.OnChangedEvent += Refresh;
        Product.OnPurchasedEvent += OnPurchased;
    }

    public override void StopListenEvents()
    {
        if (Product is null) return;
        Product.OnChangedEvent -= Refresh;
        Product.OnPurchasedEvent -= OnPurchased;
    }

    public override void DoEnable()
    {
        if (Product is not null) Refresh(Product);
    }

    public void Refresh(IProduct product)
    {
        if (Product is null || !Product.CanPurchase)
        {
            SceneObject.SetActive(false);
            return;
        }
        Title?.Text = Product.Title;
        Desc?.Text = Product.Desc;
        Price?.Text = string.Format(CultureInfo.InvariantCulture, Format, Product.PriceString);
        if (OldPriceProduct is not null) OldPrice?.Text = string.Format(CultureInfo.InvariantCulture, Format, OldPriceProduct.PriceString);
    }

    public void OnPurchaseClicked() => Product?.Purchase();

    public void OnPurchased(IProduct product)
    {
        if (Product is null) return;
        if (ShowGiftClaimPopupEvent is not null)
        {
            TempGiftClaimId?.Value = Product.Id;
            ShowGiftClaimPopupEvent.Raise();
        }
        PurchaseProductEvent?.Raise(new Dictionary<string, object> { ["BUY_PRODUCT"] = "product_id_" + Product.Id });
    }
}
