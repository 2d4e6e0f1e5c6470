using System.Numerics;

namespace Grimhaven.Engine.UI;

/// <summary>
/// Projects a world point to a screen point (pixels from the bottom-left, y up); false when the point
/// is not in front of the camera. Usually the main camera's projection.
/// </summary>
public delegate bool WorldToScreenPoint(Vector3 worldPoint, out Vector2 screenPoint);
