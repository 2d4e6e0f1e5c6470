namespace Grimhaven.Engine.Tweening;

/// <summary>How a path tween joins its waypoints.</summary>
public enum PathMode
{
    /// <summary>A smooth Catmull-Rom curve through every waypoint.</summary>
    CatmullRom,

    /// <summary>Straight segments between waypoints.</summary>
    Linear,
}
