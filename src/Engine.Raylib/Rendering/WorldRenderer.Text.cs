/*
 * Draws world text through Fonts rather than the quad batch. Draw calls it for the overlay list
 * once the batch is flushed and premultiplied blending has ended, so text lies above the world.
 * DrawText turns the world font size into pixels, measures, aligns, then draws outline copies and
 * the text.
 */
using System.Numerics;
using Grimhaven.Engine.Raylib.Text;
using Grimhaven.Engine.Rendering;

namespace Grimhaven.Engine.Raylib.Rendering;

// World text: drawn after the world with the game's font, outlined so numbers read over any background.
public sealed partial class WorldRenderer
{
    /// <summary>
    /// Diagonals use 0.7071 so all eight copies sit equally far from the text.
    /// </summary>
    private static readonly Vector2[] OutlineDirections =
    [
        new(1f, 0f), new(-1f, 0f), new(0f, 1f), new(0f, -1f),
        new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f),
    ];

    private void DrawText(TextRenderer text, in CameraView view)
    {
        var characters = text.Characters;
        if (characters.IsEmpty || text.Color.A <= 0f) return;
        var screen = view.WorldToScreen(text.Transform.Position);
        var size = text.FontSize * MathF.Abs(text.Transform.LossyScale.Y) * view.PixelsPerUnit(screen.Z);
        if (size < 3f) return;
        var style = text.Bold ? FontStyle.Bold : FontStyle.Regular;
        var measured = _fonts.Measure(characters, size, style);
        // With the anchor at 400 and a width of 100, text starts at 400, 300 or, centred, 350.
        var x = text.Alignment switch
        {
            TextAlignment.Left => screen.X,
            TextAlignment.Right => screen.X - measured.X,
            _ => screen.X - measured.X * 0.5f,
        };
        var position = new Vector2(x, screen.Y - measured.Y * 0.5f);
        var outline = text.OutlineWidth * size;
        if (outline >= 0.5f)
        {
            var outlineColor = text.OutlineColor.WithAlpha(text.OutlineColor.A * text.Color.A);
            foreach (var direction in OutlineDirections)
                _fonts.Draw(characters, position + direction * outline, size, outlineColor, style);
        }
        // Drawn last so the outline copies stay behind it.
        _fonts.Draw(characters, position, size, text.Color, style);
        _texts++;
    }
}
