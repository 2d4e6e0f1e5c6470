using System.Numerics;
using Grimhaven.Engine.UI;

namespace Kestrune.Inputs;

/// <summary>A floating joystick whose base follows the pointer once it is dragged past <see cref="MoveThreshold"/>.</summary>
public sealed class DynamicJoystick : Joystick
{
    /// <summary>Direction length (in background half sizes) beyond which the base is pulled along.</summary>
    public float MoveThreshold { get; set; } = 1f;

    public override void Initialize()
    {
        MoveThreshold = Math.Abs(MoveThreshold);
        base.Initialize();
        HideBackground();
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        ShowBackgroundAt(eventData.Position);
        base.OnPointerDown(eventData);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        HideBackground();
        base.OnPointerUp(eventData);
    }

    protected override void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        DragBackground(magnitude, normalised, radius, MoveThreshold);
        base.HandleInput(magnitude, normalised, radius);
    }
}
