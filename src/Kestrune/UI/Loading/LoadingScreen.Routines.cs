/*
 * Runs the two kinds of scene change as coroutines, one with a progress bar and one with a logo
 * while the game is paused. Both stop at once if Loading is set, and otherwise hold back the
 * scene's activation until the load, the minimum time and the optional condition are done. They
 * then hand over to AwaitLoadingDone, which waits for OnLoadingFinished to clear Loading or calls
 * it itself at the timeout.
 */
using System.Collections;
using Kestrune.DebugUtils;

namespace Kestrune.UI;

public sealed partial class LoadingScreen
{
    private const float LoadedProgress = 0.9f;

    // A load reports 0.9 once it waits for activation; the product it is computed as may land a hair below.
    private const float LoadedTolerance = 1e-5f;

    private IEnumerator LaunchRoutine(string sceneName, float minLoadTime, Func<bool>? launchCondition)
    {
        if (Loading) yield break;
        Loading = true;
        var sequence = ++_loadSequence;
        Canvas?.SceneObject.SetActive(true);
        LaunchingView?.SetActive(true);
        LoadingView?.SetActive(false);

        var load = Host.Scenes.LoadAsync(sceneName);
        load.AllowActivation = false;
        // Time counts from the frame after the request: the frame that made it is not part of the wait.
        var t = 0f;
        while (true)
        {
            var loaded = Math.Min(load.Progress / LoadedProgress, 1f);
            // The slower of time and load drives the bar: with a minimum of 2 s, 1 s elapsed and
            // the load at 0.9, it shows min(0.5, 1) = 0.5. A minimum of zero skips the division.
            Progress?.Value = minLoadTime > 0f ? Math.Min(t / minLoadTime, loaded) : loaded;
            if (t >= minLoadTime && load.Progress >= LoadedProgress - LoadedTolerance) break;
            yield return null;
            t += Time.UnscaledDeltaTime;
        }
        if (launchCondition is not null)
            while (!launchCondition()) yield return null;
        load.AllowActivation = true;

        yield return AwaitLoadingDone(sequence, sceneName);
    }

    private IEnumerator SceneChangeRoutine(string sceneName, float minLoadTime, Func<bool>? launchCondition)
    {
        if (Loading) yield break;
        Loading = true;
        var sequence = ++_loadSequence;
        Time.RequestPause(this);
        Host.Tweens.KillAll();
        Canvas?.SceneObject.SetActive(true);
        LaunchingView?.SetActive(false);
        LoadingView?.SetActive(true);
        Host.Tweens.Kill(this);
        CanvasGroup?.Alpha = 1f;
        // The local makes sure the handler is removed from the logo it was added to, even if the
        // property changes during the wait.
        var logo = Logo;
        if (logo is not null)
        {
            logo.ClearTracks();
            logo.SetToSetupPose();
            logo.TimeScale = TimeScaleLogoSkeleton;
            logo.SetAnimation(0, AnimTransition, false);
            logo.EventFired += EventHandler;
        }

        var load = Host.Scenes.LoadAsync(sceneName);
        load.AllowActivation = false;
        var t = 0f;
        while (t < minLoadTime || load.Progress < LoadedProgress - LoadedTolerance)
        {
            yield return null;
            t += Time.UnscaledDeltaTime;
        }
        if (launchCondition is not null)
            while (!launchCondition()) yield return null;
        load.AllowActivation = true;
        Time.ReleasePause(this);
        if (logo is not null)
        {
            logo.EventFired -= EventHandler;
            // HandleEvent may have set the speed to 0 at the open event; restoring it lets the
            // clip play on.
            logo.TimeScale = TimeScaleLogoSkeleton;
        }

        yield return AwaitLoadingDone(sequence, sceneName);
    }

    // A new scene whose launcher never raises loading-done would leave every later request refused.
    private IEnumerator AwaitLoadingDone(int sequence, string sceneName)
    {
        var waited = 0f;
        // Loading alone cannot tell loads apart: if load 1 finishes and load 2 starts before this
        // resumes, Loading is true again, but 1 no longer equals 2, so load 1's wait ends without
        // clearing load 2's state.
        while (Loading && sequence == _loadSequence)
        {
            if (waited >= LoadingDoneTimeout)
            {
                Kestrix.LogError($"Loading screen: no loading-done {LoadingDoneTimeout} s after \"{sceneName}\" was let in; the loading state is cleared.");
                OnLoadingFinished();
                yield break;
            }
            waited += Time.UnscaledDeltaTime;
            yield return null;
        }
    }
}
