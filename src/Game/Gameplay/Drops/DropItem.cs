using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Kestrune.Core;

namespace Duskward;

/// <summary>
/// A pooled pickup. It lies still until it is picked, then jumps a little away from the hero and flies into it;
/// the pickup job moves it (it has no per-frame code of its own) and hands it to the hero on arrival.
/// </summary>
public partial class DropItem : BaseMono
{
    /// <summary>How far a picked pickup first jumps away from the hero, in units.</summary>
    public const float JumpOutDistance = 2f;

    /// <summary>The registry of live pickups, joined while initialised.</summary>
    public DropItemCollection? DropItemCollection { get; set; }

    public DropItemType Type { get; set; }

    /// <summary>The amount the hero applies: experience, gold, health or diamonds.</summary>
    public float Value { get; set; }

    /// <summary>The pickup has started moving toward the hero.</summary>
    public bool PickedUp { get; set; }

    /// <summary>The outward jump is over (or was skipped); the pickup now flies to the hero.</summary>
    public bool MovedOut { get; set; }

    /// <summary>Stays false on the pickup; its job record marks arrival.</summary>
    public bool ReachPlayerPosition { get; set; }

    /// <summary>The end point of the outward jump.</summary>
    public Vector3 PosOut { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        PickedUp = false;
        MovedOut = false;
        DropItemCollection?.Add(this);
    }

    public override void CleanUp()
    {
        base.CleanUp();
        DropItemCollection?.Remove(this);
    }

    /// <summary>
    /// Starts the way to the hero, once: with <paramref name="magnet"/> it flies in at once, else it first jumps
    /// <see cref="JumpOutDistance"/> away from <paramref name="playerPosition"/>.
    /// </summary>
    public void OnPickup(bool magnet, Vector3 playerPosition)
    {
        if (PickedUp) return;
        PickedUp = true;
        MovedOut = magnet;
        if (!magnet) PosOut = Transform.Position + JumpOutDistance * Vectors.Normalize(Transform.Position - playerPosition);
        Host.Tweens.Kill(Transform);
    }
}
