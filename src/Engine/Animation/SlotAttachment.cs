using Grimhaven.Engine.Rendering.Art;

namespace Grimhaven.Engine.Animation;

/// <summary>A picture a slot can show: its name and its atlas region (pivot at the bone's joint).</summary>
public sealed record SlotAttachment(string Name, AtlasRegion Region);
