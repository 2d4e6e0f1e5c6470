using System.Numerics;

namespace Kestrune.Inputs;

// What the floating, dynamic and variable joysticks do with the base.
public partial class Joystick
{
    /// <summary>Moves the background's centre under a screen point and shows it.</summary>
    protected void ShowBackgroundAt(Vector2 screenPosition)
    {
        if (Background is null) return;
        Background.AnchoredPosition = ScreenPointToAnchoredPosition(screenPosition);
        Background.SceneObject.SetActive(true);
    }

    protected void HideBackground() => Background?.SceneObject.SetActive(false);

    /// <summary>Pulls the background along by how far the direction's length passes <paramref name="threshold"/>, so the base follows the finger.</summary>
    protected void DragBackground(float magnitude, Vector2 normalised, Vector2 radius, float threshold)
    {
        if (magnitude > threshold && Background is not null)
            Background.AnchoredPosition += normalised * (magnitude - threshold) * radius;
    }
}
