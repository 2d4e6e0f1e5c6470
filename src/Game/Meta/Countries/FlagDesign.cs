using System.Collections.Immutable;
using Grimhaven.Engine.Mathematics;

namespace Duskward;

/// <summary>
/// A flag the game draws itself: equal stripes (horizontal from the top, or vertical from the hoist)
/// with figures over them. Written as a design text: "H" or "V" and one colour letter per stripe,
/// then one word per figure, its letter (see <see cref="FlagMarkKind"/>) and its colour letter;
/// "Hrwr" is three horizontal stripes red, white, red, and "Hw Or" a white field with a red disc.
/// </summary>
public sealed class FlagDesign
{
    private FlagDesign(string text, bool vertical, ImmutableArray<Color> stripes, ImmutableArray<FlagMark> marks)
    {
        Text = text;
        Vertical = vertical;
        Stripes = stripes;
        Marks = marks;
    }

    /// <summary>The design text it was read from.</summary>
    public string Text { get; }

    public bool Vertical { get; }

    public ImmutableArray<Color> Stripes { get; }

    public ImmutableArray<FlagMark> Marks { get; }

    /// <summary>Reads a design text.</summary>
    /// <exception cref="FormatException">The text has no stripes, or a letter names no figure or colour.</exception>
    public static FlagDesign Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0 || words[0].Length < 2 || words[0][0] is not ('H' or 'V'))
            throw new FormatException($"Flag \"{text}\": it must start with H or V and the stripes' colours.");
        var stripes = ImmutableArray.CreateBuilder<Color>(words[0].Length - 1);
        for (var i = 1; i < words[0].Length; i++) stripes.Add(FlagColors.Of(words[0][i], text));
        var marks = ImmutableArray.CreateBuilder<FlagMark>(words.Length - 1);
        for (var i = 1; i < words.Length; i++)
        {
            var word = words[i];
            if (word.Length is < 1 or > 2) throw new FormatException($"Flag \"{text}\": \"{word}\" is not a figure and a colour.");
            var kind = KindOf(word[0], text);
            var color = word.Length == 2 ? FlagColors.Of(word[1], text) : FlagColors.White;
            marks.Add(new FlagMark(kind, color));
        }
        return new FlagDesign(text, words[0][0] == 'V', stripes.MoveToImmutable(), marks.MoveToImmutable());
    }

    /// <summary>Paints the stripes, then the figures in their order.</summary>
    public void Paint(IFlagPainter painter)
    {
        ArgumentNullException.ThrowIfNull(painter);
        var count = Stripes.Length;
        for (var i = 0; i < count; i++)
        {
            var area = Vertical
                ? new Rect((float)i / count, 0f, 1f / count, 1f)
                : new Rect(0f, 1f - (i + 1f) / count, 1f, 1f / count);
            painter.Rectangle(area, Stripes[i]);
        }
        foreach (var mark in Marks) FlagMarks.Paint(painter, mark);
    }

    public override string ToString() => Text;

    private static FlagMarkKind KindOf(char letter, string text) => letter switch
    {
        'N' => FlagMarkKind.NordicCross,
        'n' => FlagMarkKind.ThinNordicCross,
        'X' => FlagMarkKind.Cross,
        'x' => FlagMarkKind.ThinCross,
        'P' => FlagMarkKind.Plus,
        'K' => FlagMarkKind.CantonCross,
        'O' => FlagMarkKind.Disc,
        'o' => FlagMarkKind.SmallDisc,
        'Q' => FlagMarkKind.HoistDisc,
        'R' => FlagMarkKind.FlyDisc,
        'c' => FlagMarkKind.CantonDisc,
        'C' => FlagMarkKind.Canton,
        'U' => FlagMarkKind.UnionCanton,
        'L' => FlagMarkKind.HoistBand,
        'I' => FlagMarkKind.CentreBand,
        'B' => FlagMarkKind.MiddleBand,
        'F' => FlagMarkKind.Frame,
        'S' => FlagMarkKind.Star,
        's' => FlagMarkKind.CantonStar,
        'G' => FlagMarkKind.CantonDots,
        _ => throw new FormatException($"Flag \"{text}\": '{letter}' is no figure."),
    };
}
