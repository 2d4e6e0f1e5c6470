using Grimhaven.Engine.UI;

namespace Kestrune.Inputs;

/// <summary>A joystick whose base is hidden until the pointer goes down, and then appears under it.</summary>
public sealed class FloatingJoystick : Joystick
{
    /// <summary>Called on every press before anything else: the run's interface hides its tutorial and resumes.</summary>
    public Action? OnTouchDown { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        HideBackground();
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        OnTouchDown?.Invoke();
        ShowBackgroundAt(eventData.Position);
        base.OnPointerDown(eventData);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        HideBackground();
        base.OnPointerUp(eventData);
    }
}
