using System.Numerics;
using Duskward.Content;
using Kestrune.Core;

/// <summary>
/// A chapter level's arena: open, or a corridor bounding world z (horizontal) or world x (vertical). Its bounds are
/// two-component vectors whose y is world z. Camera bounds clamp the follow; spawn bounds clamp every spawn and drop.
/// </summary>
public class CameraConfig : BaseSO
{
    /// <summary>How close to a spawn bound, in units, counts as having reached it.</summary>
    public const float LimitMargin = 0.5f;

    [ContentField(Optional = true)] private bool horizontal;
    [ContentField(Optional = true)] private bool vertical;
    [ContentField(Optional = true)] private Vector2 min;
    [ContentField(Optional = true)] private Vector2 max;
    [ContentField(Optional = true)] private Vector2 minSpawn;
    [ContentField(Optional = true)] private Vector2 maxSpawn;

    /// <summary>The corridor bounds world z.</summary>
    public bool Horizontal
    {
        get => horizontal;
        set => horizontal = value;
    }

    /// <summary>The corridor bounds world x.</summary>
    public bool Vertical
    {
        get => vertical;
        set => vertical = value;
    }

    /// <summary>Lower camera bound (x, z).</summary>
    public Vector2 Min
    {
        get => min;
        set => min = value;
    }

    /// <summary>Upper camera bound (x, z).</summary>
    public Vector2 Max
    {
        get => max;
        set => max = value;
    }

    /// <summary>Lower spawn bound (x, z); a vertical corridor's start-up measures it.</summary>
    public Vector2 MinSpawn
    {
        get => minSpawn;
        set => minSpawn = value;
    }

    /// <summary>Upper spawn bound (x, z); a vertical corridor's start-up measures it.</summary>
    public Vector2 MaxSpawn
    {
        get => maxSpawn;
        set => maxSpawn = value;
    }

    /// <summary><paramref name="p"/> held within the camera bounds on the corridor's bounded axes.</summary>
    public Vector3 ClampPosition(Vector3 p) => Clamp(p, Min, Max);

    /// <summary><paramref name="p"/> held within the spawn bounds on the corridor's bounded axes.</summary>
    public Vector3 ClampSpawnPosition(Vector3 p) => Clamp(p, MinSpawn, MaxSpawn);

    /// <summary>
    /// Where a boss stands: on the ground of a horizontal corridor, on a vertical corridor's centre line x = 0,
    /// elsewhere where it is.
    /// </summary>
    public Vector3 ClampPositionBoss(Vector3 p)
    {
        if (Horizontal) return new Vector3(p.X, 0f, p.Z);
        return Vertical ? new Vector3(0f, p.Y, p.Z) : p;
    }

    /// <summary>Whether <paramref name="p"/> is within <see cref="LimitMargin"/> of (or past) a bounded spawn edge.</summary>
    public bool IsEqualLimit(Vector3 p) =>
        (Horizontal && (p.Z >= MaxSpawn.Y - LimitMargin || p.Z <= MinSpawn.Y + LimitMargin))
        || (Vertical && (p.X >= MaxSpawn.X - LimitMargin || p.X <= MinSpawn.X + LimitMargin));

    private Vector3 Clamp(Vector3 p, Vector2 min, Vector2 max)
    {
        // Min before max, so bounds entered the wrong way round give the upper bound rather than a throw mid-frame.
        if (Horizontal) p.Z = MathF.Min(MathF.Max(p.Z, min.Y), max.Y);
        if (Vertical) p.X = MathF.Min(MathF.Max(p.X, min.X), max.X);
        return p;
    }
}
