using System.Globalization;

namespace Duskward.UI;

/// <summary>
/// The texts of whole numbers, each made once and kept, so a counter redrawn every frame allocates only the first
/// time it shows a number. Numbers beyond the kept range are formatted each time.
/// </summary>
public sealed class NumberTexts
{
    private readonly string?[] _texts;
    private readonly Func<int, string> _format;

    /// <param name="kept">How many numbers from 0 are kept.</param>
    /// <param name="format">Makes a number's text; the invariant decimal when none.</param>
    public NumberTexts(int kept, Func<int, string>? format = null)
    {
        _texts = new string?[kept];
        _format = format ?? (n => n.ToString(CultureInfo.InvariantCulture));
    }

    public string Get(int number) =>
        number >= 0 && number < _texts.Length ? _texts[number] ??= _format(number) : _format(number);
}
