namespace Grimhaven.Platform.Purchasing;

/// <summary>The game's answer to a delivered purchase.</summary>
public enum PurchaseProcessing
{
    /// <summary>Granted: the service forgets the transaction.</summary>
    Complete = 0,

    /// <summary>Not granted yet: the service keeps the transaction, delivers it again at the next start, and waits for a confirmation.</summary>
    Pending = 1,
}
