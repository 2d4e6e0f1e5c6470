using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.UI;

public sealed partial class RectTransform
{
    // Interface parts of this object, set by each while it is enabled.
    internal Graphic? Graphic { get; set; }

    internal CanvasGroup? Group { get; set; }

    internal Mask? Mask { get; set; }

    internal LayoutGroup? LayoutGroup { get; set; }

    internal ContentSizeFitter? Fitter { get; set; }

    internal LayoutElement? LayoutElement { get; set; }

    internal Canvas? CanvasHere { get; set; }

    // What the last layout pass worked out.
    internal int LayoutStamp { get; set; }

    /// <summary>A property the layout reads changed here since this element was last laid out.</summary>
    internal bool LayoutChanged { get; set; } = true;

    // What this element's last layout rested on besides its own properties, so a pass can tell it still holds.
    internal RectTransform? LaidOutParent { get; set; }

    internal int LaidOutIndex { get; set; } = -1;

    internal int LaidOutChildren { get; set; } = -1;

    internal Quaternion LaidOutRotation { get; set; }

    internal Vector3 LaidOutScale { get; set; }

    internal Rect LaidOutRect { get; set; }

    internal Matrix3x2 ToScreen { get; set; } = Matrix3x2.Identity;

    internal GroupState Inherited { get; set; } = GroupState.Root;

    /// <summary>The alpha of the group faders above and on this element, as of the last layout.</summary>
    public float InheritedAlpha => Inherited.Alpha;

    /// <summary>False when a group fader on or above this element makes it non-interactable (as of the last layout).</summary>
    public bool InteractableInHierarchy => Inherited.Interactable;
}
