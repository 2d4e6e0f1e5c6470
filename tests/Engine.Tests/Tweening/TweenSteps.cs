using Grimhaven.Engine.Tweening;

namespace Grimhaven.Engine.Tests.Tweening;

internal static class TweenSteps
{
    /// <summary>Advances scaled and unscaled time together, <paramref name="count"/> times.</summary>
    public static void Step(this Tweens tweens, float seconds, int count = 1)
    {
        for (var i = 0; i < count; i++) tweens.Update(seconds, seconds);
    }
}
