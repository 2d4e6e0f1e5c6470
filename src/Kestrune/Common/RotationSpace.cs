namespace Kestrune.Common;

/// <summary>Which axes a turn is taken about.</summary>
public enum RotationSpace
{
    /// <summary>The object's own axes.</summary>
    Self,
    World,
}
