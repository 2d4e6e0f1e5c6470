using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.UI;

/// <summary>An element the pointer can stop at, in drawing order, with the mask clipping it (screen pixels).</summary>
internal readonly record struct RaycastTarget(RectTransform Element, bool HasClip, Rect Clip);
