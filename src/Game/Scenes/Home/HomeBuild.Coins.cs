/*
 * Builds the home screen's gold display and the coin animation that feeds it. The object returned
 * by `Purse` is the target `CoinBursts` needs, so the counter has to exist first. Ad buttons made
 * by `AdGold` are given the coin generation channel, and the burst listens on that same channel,
 * so neither side holds a reference to the other. Counter and burst also share the `GoldInFlight`
 * asset. Burst sounds travel over the `PlayAudio` channel to the host's audio.
 */
using System.Numerics;
using Duskward.Meta;
using Duskward.UI;
using Grimhaven.Engine.Audio;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;
using Kestrune.DebugUtils;
using static Duskward.UI.UiPalette;

namespace Duskward.Scenes;

// The gold counter, the coin bursts flying to it, and the buttons that trade an ad for gold.
internal sealed partial class HomeBuild
{
    /// <summary>
    /// Canvas order of the coin layer, higher than the 5 given to the footer's canvas.
    /// </summary>
    private const int CoinsOrder = 20;
    private static readonly Vector2 CoinSize = new(26f);

    private SceneObject Purse(RectTransform screen)
    {
        var purse = UiKit.Rect(screen, "Gold", new Vector2(1f, 1f), new Vector2(-24f, -18f), new Vector2(200f, 44f));
        UiKit.Panel(purse, Inset, GoldDeep, 22f, 2f);
        var coin = UiKit.Rect(purse, "Coin", new Vector2(0f, 0.5f), new Vector2(8f, 0f), new Vector2(30f));
        UiKit.Panel(coin, Gold, GoldDeep, 15f, 2f).Shape = UiShape.Ellipse;
        var amount = UiKit.Rect(purse, "Amount", new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(140f, 40f));
        // Starts empty because `CurrencyBar` is handed the label. Right alignment holds the last
        // digit in place as the number gets longer.
        var text = kit.Text(amount, "", 22f, Parchment, Alignment.MiddleRight, bold: true);
        HomeScene.Add(purse.SceneObject, services, new CurrencyBar { Text = text, Gold = assets.Gold, GoldInFlight = assets.GoldInFlight });
        return purse.SceneObject;
    }

    private void CoinBursts(Transform parent, SceneObject purse)
    {
        var screen = ScreenCanvas.Create(host, "Home Coins", CoinsOrder, parent);
        var overlay = screen.CreateChild("Overlay");
        overlay.Stretch();
        // A clear image covers the whole screen without showing. Unlike the coins, it keeps its
        // default raycast setting.
        overlay.SceneObject.AddComponent<Image>().Color = Color.Clear;
        var layer = screen.CreateChild("Coins");
        layer.Stretch();
        var burst = layer.SceneObject.AddComponent(new CoinGeneration
        {
            Overlay = overlay.SceneObject,
            CoinPrefab = new Template("Coin", Coin),
            To = purse,
            Pools = services.Pools,
            GoldInFlight = assets.GoldInFlight,
        });
        // Without this asset the burst keeps its own defaults and gets neither a clip nor an audio
        // channel here.
        if (host.Assets.TryGet<CoinBurstSettings>("coin_burst", out var settings))
        {
            settings.ApplyTo(burst);
            // The settings hold only the sound's name, so it is resolved to a loaded clip here.
            burst.AudioClip = CoinClip(settings.AudioClip);
            burst.PlayAudioEvent = channels.PlayAudio;
        }
        Wiring.Listen(layer.SceneObject, channels.CoinGeneration, burst.OnCoinGeneration);
        Wiring.Listen(screen.SceneObject, channels.PlayAudio, clip => host.Audio.PlayOneShot(clip));
    }

    private AudioClip? CoinClip(string name)
    {
        // An empty name means no sound was asked for, so it returns null without logging; only a
        // name that finds nothing is an error.
        if (name.Length == 0) return null;
        if (host.Assets.TryGet<AudioClip>(name, out var clip)) return clip;
        Kestrix.LogError($"Home: no sound is named \"{name}\"; the coins fly silent");
        return null;
    }

    /// <summary>
    /// Builder for the coin template: it dresses the object it is given and uses no instance state.
    /// </summary>
    private static void Coin(SceneObject coin)
    {
        var rect = coin.AddComponent<RectTransform>();
        rect.SizeDelta = CoinSize;
        // The corner radius is half the coin's width, 26 / 2 = 13, so it follows `CoinSize` if
        // that changes.
        var face = UiKit.Panel(rect, Gold, GoldDeep, CoinSize.X / 2f, 2f);
        face.Shape = UiShape.Ellipse;
        // Flying coins must not catch taps meant for the controls under them.
        face.RaycastTarget = false;
    }

    /// <summary>
    /// A gold-for-an-ad button showing the gold it gives and the ads left today. The behaviour sits on a holder
    /// that stays active, so it keeps hearing its channels while the button it hides is away.
    /// </summary>
    private T AdGold<T>(RectTransform parent, Vector2 anchor, Vector2 position, Vector2 size, T button, out SceneObject holder) where T : AdGoldButton
    {
        var rect = UiKit.Rect(parent, "Ad Gold", anchor, position, size);
        holder = rect.SceneObject;
        var press = kit.Button(rect, "Button", "", new Vector2(0.5f), Vector2.Zero, size, primary: false);
        // The button is made with an empty caption, yet its label must exist: the next lines use
        // it without a null check.
        var caption = press.SceneObject.GetComponentInChildren<Label>()!;
        caption.Alignment = Alignment.MiddleLeft;
        caption.RectTransform.Stretch(new UiPadding(14f, 0f, 0f, 0f));
        var remain = kit.Text(UiKit.Rect(press.RectTransform, "Remain", new Vector2(1f, 0.5f), new Vector2(-12f, 0f), new Vector2(50f, 30f)), "", 16f, Muted, Alignment.MiddleRight, bold: true);
        button.AdsRewardShowEvent = services.AdsShowRewarded;
        button.CoinGenerationEvent = channels.CoinGeneration;
        button.Gold = assets.Gold;
        button.MaxGetGoldPerDay = assets.MaxGetGoldPerDay;
        button.RemainText = remain;
        // Only the inner button is handed over for hiding; passing the holder instead would switch
        // off the behaviour itself.
        button.Shown = press.SceneObject;
        // With no rewarded gold asset the amount is 0 and the caption reads "+0".
        button.GoldPerAd = assets.RewardedGold?.GoldPerAd(button) ?? 0;
        // The cast drops any fraction, and the invariant culture keeps the digits the same in
        // every system language.
        caption.Text = "+" + ((long)button.GoldPerAd.Value).ToString(System.Globalization.CultureInfo.InvariantCulture) + "  \u25B6 AD";
        HomeScene.Add(holder, services, button);
        press.Clicked += button.OnClick;
        return button;
    }
}
