using Grimhaven.Engine.Input;
using Grimhaven.Platform.Purchasing;
using Kestrune.Core;

/// <summary>
/// The desktop purchase sheet's responder: shows the sheet when the purchasing service opens it, with
/// the game's title and price of the product, and answers the service from the sheet's buttons;
/// Escape acts as Cancel. It lives as long as the application, since purchases may start in any scene.
/// </summary>
public sealed class EditorStore : BaseMono
{
    private bool _subscribed;

    public PurchasingClient? Client { get; set; }

    public Store? Store { get; set; }

    /// <summary>Shows the sheet with a title and a price text.</summary>
    public Action<string, string>? ShowSheet { get; set; }

    public Action? HideSheet { get; set; }

    public override void Initialize()
    {
        Host.Scenes.KeepAcrossScenes(SceneObject.Transform.Root.SceneObject);
        if (Client is null || _subscribed) return;
        _subscribed = true;
        Client.DialogOpened += OnDialogOpened;
        Client.DialogClosed += OnDialogClosed;
    }

    public override void Tick()
    {
        if (Client?.Dialog is not null && Host.Input.WasKeyPressed(Key.Escape)) Client.Cancel();
    }

    public void OnBuy() => Client?.Buy();

    public void OnCancel() => Client?.Cancel();

    public void OnFail() => Client?.Fail();

    private void OnDialogOpened(PurchaseDialog dialog)
    {
        var product = Store?.GetProduct(dialog.Product.DefinitionId) as ProductData;
        ShowSheet?.Invoke(product?.Title ?? dialog.Product.StoreSpecificId, product?.PriceString ?? "");
    }

    private void OnDialogClosed() => HideSheet?.Invoke();

    protected override void OnDestroy()
    {
        if (_subscribed && Client is not null)
        {
            Client.DialogOpened -= OnDialogOpened;
            Client.DialogClosed -= OnDialogClosed;
        }
        base.OnDestroy();
    }
}
