/*
 * Lets a TweenCore be handed back through a non-generic interface.
 */
namespace Grimhaven.Engine.Tweening;

internal interface ITweenPool
{
    void Return(TweenCore core);
}
