using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.UI;
using Kestrune.Inputs;

namespace Grimhaven.Desktop.Demos.Widgets;

/// <summary>A hero marker that walks inside its field by the direction the joystick (or the keys) writes, as the hero reads it every frame.</summary>
internal sealed class JoystickToken : Behaviour
{
    public InputHandlerDataVariable? Input { get; init; }

    public RectTransform? Token { get; init; }

    /// <summary>Canvas units per second at full tilt.</summary>
    public float Speed { get; init; } = 240f;

    /// <summary>How far from the field's centre the marker may go, per axis.</summary>
    public Vector2 Reach { get; init; }

    protected override void Update()
    {
        if (Token is null || Input?.Value is not { } data || data.Direction == Vector2.Zero) return;
        var next = Token.AnchoredPosition + data.Direction * (Speed * Time.DeltaTime);
        Token.AnchoredPosition = Vector2.Clamp(next, -Reach, Reach);
    }
}
