using Kestrune.DataType;
using Kestrune.Events;
using Kestrune.Variables;

namespace Duskward.UI;

/// <summary>The gold gathered in this run, in the short number format, written into the label's own buffer when the amount changes.</summary>
public sealed class GoldCounter : HudWidget, IEventListener<ShortDouble>
{
    private ShortDouble _shown = new(double.NaN);

    public ShortDoubleVariable? Gold { get; set; }

    public override void ListenEvents() => Gold?.AddListener(this);

    public override void StopListenEvents() => Gold?.RemoveListener(this);

    public override void DoEnable()
    {
        base.DoEnable();
        if (Gold is not null) Set(Gold.Value);
    }

    public void OnEventRaised(ShortDouble value) => Set(value);

    public void Set(ShortDouble value)
    {
        if (value.Equals(_shown)) return;
        _shown = value;
        Span<char> text = stackalloc char[40];
        if (value.TryFormat(text, out var written)) Show(text[..written]);
    }
}
