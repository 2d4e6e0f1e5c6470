namespace Grimhaven.Engine.Rendering.Art;

/// <summary>How a figure's clips move it.</summary>
public enum MotionStyle
{
    /// <summary>Walks on two legs and swings with its front arm.</summary>
    Biped,

    /// <summary>Hovers and flaps its arms as wings.</summary>
    Flyer,

    /// <summary>Runs on four legs, low and long: its arms are the forelegs, and it bites with its head.</summary>
    Quadruped,

    /// <summary>Has no limbs; hops, squashes and stretches.</summary>
    Blob,
}
