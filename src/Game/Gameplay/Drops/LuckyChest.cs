using Duskward;
using Grimhaven.Engine.Physics;
using Kestrune.Core;

/// <summary>A chest pickup's own trigger: whatever its layers let touch it starts the chest toward the hero.</summary>
public class LuckyChest : BaseMono, ITriggerHandler
{
    /// <summary>The chest pickup this trigger sits under.</summary>
    public DropItem? Parent { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        Parent?.OnPickup(false, other.SceneObject.Transform.Position);
    }
}
