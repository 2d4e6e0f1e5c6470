/*
 * Builds the store's object from a template: the purchase sheet first, then an EditorStore that
 * shows and hides the sheet through callbacks and answers its three buttons.
 */
using Duskward.UI;
using Grimhaven.Engine.Core;
using Kestrune.Core;

namespace Duskward.Scenes;

/// <summary>The store's object: the desktop purchase sheet and its responder, kept for the whole application.</summary>
internal static class StoreService
{
    public static Template Template(GameServices services, UiKit kit) => new("Store", root =>
    {
        var sheet = MockStoreDialog.Build(root, kit);
        var responder = root.AddComponent(new EditorStore
        {
            Pools = services.Pools,
            Ticker = services.Ticker,
            Ticks = TickFlags.Tick,
            Client = services.Purchasing,
            Store = services.Store,
            ShowSheet = sheet.Show,
            HideSheet = sheet.Hide,
        });
        // Wired last, since the handlers belong to the responder, which itself needs the sheet's
        // Show and Hide.
        sheet.Buy.Clicked += responder.OnBuy;
        sheet.Cancel.Clicked += responder.OnCancel;
        sheet.Fail.Clicked += responder.OnFail;
    });
}
