namespace Grimhaven.Engine.Animation;

/// <summary>The movement a clip gives a figure's bones over its length.</summary>
public enum ClipMotion
{
    /// <summary>Holds the pose of the tracks below (or the setup pose).</summary>
    None,
    Idle,
    Walk,
    Run,

    /// <summary>A melee swing of the front arm and weapon: wind-up, strike, recover. Moves the upper body only.</summary>
    Attack,

    /// <summary>The front arm levels forward and recoils. Upper body only.</summary>
    Shoot,

    /// <summary>An overhead throw. Upper body only.</summary>
    Throw,

    /// <summary>Both arms raised (summon, cast). Upper body only.</summary>
    Cast,

    /// <summary>A squash and recoil.</summary>
    Hit,
    Stun,

    /// <summary>A fall that ends lying still.</summary>
    Death,
    Jump,
    Rush,

    /// <summary>Rising from the ground with an overshoot.</summary>
    Spawn,

    /// <summary>A power-up surge with raised arms.</summary>
    Transform,
}
