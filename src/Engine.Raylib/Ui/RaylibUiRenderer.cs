using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Grimhaven.Engine.Raylib.Ui;

/// <summary>
/// Replays the interface's draw list into the window: shapes with soft one-pixel edges, sprites
/// (simple, sliced, filled), textures, labels glyph by glyph with their outline or shadow, and mask
/// clipping. Draw it after the world. Sprites and textures come from GPU textures bound to their
/// <see cref="UiTexture"/> handles with <see cref="Bind"/>.
/// </summary>
public sealed partial class RaylibUiRenderer
{
    private readonly UiSystem _ui;
    private readonly RaylibFontMetrics _fallbackFont;
    private readonly Dictionary<UiTexture, Texture2D> _textures = [];
    private bool _clipping;

    /// <param name="ui">The interface whose draw list is drawn.</param>
    /// <param name="fallbackFont">Draws labels whose font is not a raylib font (the headless default).</param>
    public RaylibUiRenderer(UiSystem ui, RaylibFontMetrics fallbackFont)
    {
        _ui = ui;
        _fallbackFont = fallbackFont;
    }

    /// <summary>Makes sprites and raw images of <paramref name="texture"/> draw from <paramref name="gpuTexture"/>.</summary>
    public void Bind(UiTexture texture, Texture2D gpuTexture) => _textures[texture] = gpuTexture;

    /// <summary>Draws the current draw list; call inside the frame's drawing, after the world.</summary>
    public void Draw()
    {
        var commands = _ui.DrawList.Commands;
        if (commands.IsEmpty) return;
        var height = GetScreenHeight();
        var toWindow = new Matrix3x2(1f, 0f, 0f, -1f, 0f, height);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            var transform = command.Transform * toWindow;
            switch (command.Kind)
            {
                case UiDrawKind.Image:
                    DrawImage(command, transform);
                    break;
                case UiDrawKind.Texture:
                    DrawRawTexture(command, transform);
                    break;
                case UiDrawKind.Text:
                    DrawLabel(command, transform);
                    break;
                case UiDrawKind.PushClip:
                    Clip(command.Clip, height);
                    break;
                case UiDrawKind.PopClip:
                    if (command.HasClip) Clip(command.Clip, height);
                    else Unclip();
                    break;
            }
        }
        Unclip();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    private void Clip(Rect screenRect, int windowHeight)
    {
        var left = (int)MathF.Floor(screenRect.X);
        var top = (int)MathF.Floor(windowHeight - (screenRect.Y + screenRect.Height));
        var right = (int)MathF.Ceiling(screenRect.X + screenRect.Width);
        var bottom = (int)MathF.Ceiling(windowHeight - screenRect.Y);
        if (_clipping) EndScissorMode();
        BeginScissorMode(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
        _clipping = true;
    }

    private void Unclip()
    {
        if (!_clipping) return;
        EndScissorMode();
        _clipping = false;
    }


    /// <summary>Scale of the matrix along its axes, for sizes that must be given in pixels.</summary>
    private static float PixelScale(in Matrix3x2 transform) =>
        (new Vector2(transform.M11, transform.M12).Length() + new Vector2(transform.M21, transform.M22).Length()) * 0.5f;
}
