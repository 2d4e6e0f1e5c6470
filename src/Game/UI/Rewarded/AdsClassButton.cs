namespace Duskward.UI;

/// <summary>
/// The gold-for-an-ad button beside a locked hero class: shown while the browsed class is locked, is not
/// a daily-reward class, is not the current class, and ads are left in today's allowance.
/// </summary>
public sealed class AdsClassButton : AdGoldButton
{
    public Classes? Classes { get; set; }

    /// <summary>The class tab's browsed class id.</summary>
    public StringVariable? TempClassId { get; set; }

    /// <summary>The class shown, from the last browsed id that named one.</summary>
    public Class? Class { get; private set; }

    public override void DoEnable()
    {
        if (TempClassId is not null && Classes?.GetClass(TempClassId.Value) is { } shown) Class = shown;
        base.DoEnable();
    }

    /// <summary>Answers the browsed class id.</summary>
    public void OnTempClassChange(string id)
    {
        if (Classes?.GetClass(id) is not { } shown) return;
        Class = shown;
        Refresh();
    }

    /// <summary>Answers the current class id: the class in play needs no gold.</summary>
    public void OnCurrentClassChange(string id)
    {
        if (Class is not null && Class.Id == id) SetShown(false);
    }

    public override void OnMaxGetGoldPerDayChange(int value) => Refresh();

    private void Refresh()
    {
        ShowRemaining(Allowance);
        SetShown(Class is { Unlocked: false, IsDailyRewardClass: false } && Allowance > 0);
    }
}
