using Grimhaven.Engine.Mathematics;

namespace Duskward;

/// <summary>What a <see cref="FlagDesign"/> paints on: areas given in flag units (0 to 1 across, 0 to 1 up from the bottom).</summary>
public interface IFlagPainter
{
    void Rectangle(Rect area, Color color);

    void Disc(Rect area, Color color);

    /// <summary>A star centred in <paramref name="area"/>, as tall as it.</summary>
    void Star(Rect area, Color color);
}
