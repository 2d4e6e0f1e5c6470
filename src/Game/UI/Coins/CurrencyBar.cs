using System.Globalization;
using Grimhaven.Engine.UI;
using Kestrune.Core;
using Kestrune.DataType;
using Kestrune.Events;
using Kestrune.Variables;

/// <summary>
/// The gold counter: the gold as a whole number, less the granted gold still flying in a coin burst, so
/// the counter climbs as coins land and any other change to the gold shows at once.
/// </summary>
public sealed class CurrencyBar : BaseMono, IEventListener<ShortDouble>
{
    public Label? Text { get; set; }

    public ShortDoubleVariable? Gold { get; set; }

    /// <summary>Granted gold that bursts have not landed yet; none shows the gold as it is.</summary>
    public ShortDoubleVariable? GoldInFlight { get; set; }

    /// <summary>The number shown now.</summary>
    public long Shown { get; private set; }

    public override void ListenEvents()
    {
        base.ListenEvents();
        Gold?.AddListener(this);
        GoldInFlight?.AddListener(this);
    }

    public override void StopListenEvents()
    {
        GoldInFlight?.RemoveListener(this);
        Gold?.RemoveListener(this);
        base.StopListenEvents();
    }

    public override void DoEnable()
    {
        base.DoEnable();
        Refresh();
    }

    /// <summary>A change of the gold or of the gold in flight: either changes the number shown.</summary>
    void IEventListener<ShortDouble>.OnEventRaised(ShortDouble value) => Refresh();

    private void Refresh()
    {
        var gold = Gold?.Value.Value ?? 0;
        var flying = GoldInFlight?.Value.Value ?? 0;
        var shown = (long)Math.Max(0, gold - flying);
        if (shown == Shown && Text?.Text.Length > 0) return;
        Shown = shown;
        if (Text is not null) Text.Text = shown.ToString("N0", CultureInfo.InvariantCulture);
    }
}
