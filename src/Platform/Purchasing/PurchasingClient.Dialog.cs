namespace Grimhaven.Platform.Purchasing;

public sealed partial class PurchasingClient
{
    /// <summary>The sheet's Buy: the payment goes through and the purchase is delivered.</summary>
    public void Buy()
    {
        if (Close() is not { } dialog) return;
        // Paid from here on: kept until the game confirms it, whatever happens to this start.
        var entry = new PurchaseLedger.Entry(NewTransaction(), dialog.Product.DefinitionId);
        Ledger.Add(entry);
        Calls.After(LatencySeconds, () => Deliver(entry));
    }

    /// <summary>The sheet's Cancel: the player backed out.</summary>
    public void Cancel() => Answer(Purchasing.PurchaseFailure.UserCancelled);

    /// <summary>The sheet's Fail: the payment was declined.</summary>
    public void Fail() => Answer(Purchasing.PurchaseFailure.PaymentDeclined);

    private void Answer(PurchaseFailure reason)
    {
        if (Close() is not { } dialog) return;
        Calls.After(LatencySeconds, () => _listener?.OnPurchaseFailed(dialog.Product, reason));
    }

    private PurchaseDialog? Close()
    {
        var dialog = Dialog;
        if (dialog is null) return null;
        Dialog = null;
        DialogClosed?.Invoke();
        return dialog;
    }
}
