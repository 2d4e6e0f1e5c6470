/*
 * Turns a flag mark's kind into calls on a painter, one switch case per figure, and keeps no state
 * between calls. Coordinates are fractions of the flag, with y counted up from the bottom, so
 * figures placed by their middle go through the centring helper and the others give their
 * lower-left corner directly. Since a flag is three wide and two high, a figure looks as wide as
 * it is high only when its fractions stand as 2 to 3.
 */
using Grimhaven.Engine.Mathematics;

namespace Duskward;

/// <summary>Where each figure of a flag goes, in flag units for a flag three wide and two high.</summary>
internal static class FlagMarks
{
    /// <summary>
    /// The upper hoist corner, as y starts at half height. Its middle, (0.225, 0.75), is where the
    /// canton cross, disc and star are centred, so moving this area means moving them too.
    /// </summary>
    private static readonly Rect CantonArea = new(0f, 0.5f, 0.45f, 0.5f);

    public static void Paint(IFlagPainter p, FlagMark mark)
    {
        var c = mark.Color;
        switch (mark.Kind)
        {
            case FlagMarkKind.NordicCross:
                // Both arms look equally thick: 0.12 of three and 0.18 of two are each 0.36.
                Cross(p, 0.36f, 0.5f, 0.12f, 0.18f, c);
                break;
            case FlagMarkKind.ThinNordicCross:
                Cross(p, 0.36f, 0.5f, 0.06f, 0.09f, c);
                break;
            case FlagMarkKind.Cross:
                Cross(p, 0.5f, 0.5f, 0.12f, 0.2f, c);
                break;
            case FlagMarkKind.ThinCross:
                Cross(p, 0.5f, 0.5f, 0.06f, 0.09f, c);
                break;
            case FlagMarkKind.Plus:
                p.Rectangle(Box(0.5f, 0.5f, 0.1f, 0.5f), c);
                p.Rectangle(Box(0.5f, 0.5f, 0.33f, 0.15f), c);
                break;
            case FlagMarkKind.CantonCross:
                p.Rectangle(new Rect(0.2f, 0.5f, 0.05f, 0.5f), c);
                p.Rectangle(new Rect(0f, 0.71f, 0.45f, 0.08f), c);
                break;
            case FlagMarkKind.Disc:
                p.Disc(Box(0.5f, 0.5f, 0.4f, 0.6f), c);
                break;
            case FlagMarkKind.SmallDisc:
                p.Disc(Box(0.5f, 0.5f, 0.24f, 0.36f), c);
                break;
            case FlagMarkKind.HoistDisc:
                p.Disc(Box(0.42f, 0.5f, 0.36f, 0.54f), c);
                break;
            case FlagMarkKind.FlyDisc:
                p.Disc(Box(0.75f, 0.45f, 0.24f, 0.36f), c);
                break;
            case FlagMarkKind.CantonDisc:
                p.Disc(Box(0.225f, 0.75f, 0.2f, 0.3f), c);
                break;
            case FlagMarkKind.Canton:
                p.Rectangle(CantonArea, c);
                break;
            case FlagMarkKind.UnionCanton:
                // Ignores the mark's colour. The order matters: red goes last over the wider white
                // bars, leaving a white edge of 0.02 across and 0.03 up, both 0.06 in real size.
                p.Rectangle(new Rect(0f, 0.5f, 0.5f, 0.5f), FlagColors.Navy);
                p.Rectangle(new Rect(0.21f, 0.5f, 0.08f, 0.5f), FlagColors.White);
                p.Rectangle(new Rect(0f, 0.69f, 0.5f, 0.12f), FlagColors.White);
                p.Rectangle(new Rect(0.23f, 0.5f, 0.04f, 0.5f), FlagColors.Red);
                p.Rectangle(new Rect(0f, 0.72f, 0.5f, 0.06f), FlagColors.Red);
                break;
            case FlagMarkKind.HoistBand:
                p.Rectangle(new Rect(0f, 0f, 0.3f, 1f), c);
                break;
            case FlagMarkKind.CentreBand:
                p.Rectangle(new Rect(0.4f, 0f, 0.2f, 1f), c);
                break;
            case FlagMarkKind.MiddleBand:
                p.Rectangle(new Rect(0f, 0.42f, 1f, 0.16f), c);
                break;
            case FlagMarkKind.Frame:
                p.Rectangle(new Rect(0f, 0f, 0.06f, 1f), c);
                p.Rectangle(new Rect(0.94f, 0f, 0.06f, 1f), c);
                p.Rectangle(new Rect(0f, 0f, 1f, 0.09f), c);
                p.Rectangle(new Rect(0f, 0.91f, 1f, 0.09f), c);
                break;
            case FlagMarkKind.Star:
                p.Star(Box(0.5f, 0.5f, 0.4f, 0.6f), c);
                break;
            case FlagMarkKind.CantonStar:
                p.Star(Box(0.225f, 0.75f, 0.24f, 0.36f), c);
                break;
            case FlagMarkKind.CantonDots:
                for (var dot = 0; dot < 6; dot++)
                    p.Disc(Box(0.08f + dot % 3 * 0.145f, 0.63f + dot / 3 * 0.24f, 0.06f, 0.09f), c);
                break;
            default:
                // A new kind needs its own case above, or painting it throws here.
                throw new ArgumentOutOfRangeException(nameof(mark), mark.Kind, "No such figure.");
        }
    }

    /// <summary>
    /// x and y are where the arms' centre lines meet; both arms run edge to edge.
    /// </summary>
    private static void Cross(IFlagPainter p, float x, float y, float width, float height, Color c)
    {
        p.Rectangle(new Rect(x - width * 0.5f, 0f, width, 1f), c);
        p.Rectangle(new Rect(0f, y - height * 0.5f, 1f, height), c);
    }

    private static Rect Box(float x, float y, float width, float height) => new(x - width * 0.5f, y - height * 0.5f, width, height);
}
