using Duskward.Content;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Rendering.Art;

namespace Duskward;

/// <summary>The breakable barrel the spawner scatters: its size, colours, how long its splinters fly and its loot.</summary>
public sealed class BarrelLook
{
    [ContentField(Optional = true, Min = 0.05)] private float radius = 0.45f;
    [ContentField(Optional = true)] private Color colour = Palette.Wood;
    [ContentField(Optional = true)] private Color band = Palette.Rust;
    [ContentField(Optional = true, Min = 0.05)] private float breakSeconds = 0.6f;
    [ContentField(Optional = true)] private EnemyDrop? drop;

    /// <summary>The barrel's radius on the ground, in units; also its collider's.</summary>
    public float Radius => radius;

    public Color Colour => colour;

    /// <summary>The hoops' colour.</summary>
    public Color Band => band;

    /// <summary>Scaled seconds the broken barrel's splinters fly before it goes back to its pool.</summary>
    public float BreakSeconds => breakSeconds;

    public EnemyDrop? Drop => drop;
}
