using System.Numerics;
using Grimhaven.Engine.UI;

namespace Kestrune.Inputs;

/// <summary>A joystick that is fixed, floating or dynamic as <see cref="SetMode"/> says.</summary>
public sealed class VariableJoystick : Joystick
{
    /// <summary>Direction length (in background half sizes) beyond which a dynamic base is pulled along.</summary>
    public float MoveThreshold { get; set; } = 1f;

    /// <summary>The current mode; <see cref="Initialize"/> applies it.</summary>
    public JoystickType JoystickType { get; set; } = JoystickType.Fixed;

    /// <summary>Where a fixed base sits: its anchored position when initialised.</summary>
    public Vector2 FixedPosition { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        FixedPosition = Background?.AnchoredPosition ?? Vector2.Zero;
        SetMode(JoystickType);
    }

    /// <summary>Fixed puts the base back at <see cref="FixedPosition"/> and shows it; the other modes hide it until a press.</summary>
    public void SetMode(JoystickType joystickType)
    {
        JoystickType = joystickType;
        if (joystickType != JoystickType.Fixed)
        {
            HideBackground();
            return;
        }
        if (Background is null) return;
        Background.AnchoredPosition = FixedPosition;
        Background.SceneObject.SetActive(true);
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        if (JoystickType != JoystickType.Fixed) ShowBackgroundAt(eventData.Position);
        base.OnPointerDown(eventData);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        if (JoystickType != JoystickType.Fixed) HideBackground();
        base.OnPointerUp(eventData);
    }

    protected override void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        if (JoystickType == JoystickType.Dynamic) DragBackground(magnitude, normalised, radius, MoveThreshold);
        base.HandleInput(magnitude, normalised, radius);
    }
}
