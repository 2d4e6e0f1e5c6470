/*
 * Holds no values, so one shared instance can serve many routines.
 */
namespace Grimhaven.Engine.Routines;

public sealed class WaitEndOfFrame
{
    internal WaitEndOfFrame() { }
}
