/*
 * Builds a small screen around a real coin burst and lets tests run it frame by frame. The burst
 * and the counter share the gold_in_flight variable: the burst accounts there for gold whose coins
 * haven't landed, and the counter holds that part back from what it shows. The constructor makes
 * the counter object first, since the burst needs it as target, and adds its CurrencyBar only
 * after the burst exists.
 */
using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.UI;
using Grimhaven.Game.Tests.Support;
using Kestrune.Variables;

namespace Grimhaven.Game.Tests.Rewards;

/// <summary>
/// The shipped content on a headless host with a screen canvas holding a coin burst over the whole
/// screen (no random waits), a source button, the gold counter as the coins' target and its text.
/// </summary>
internal sealed class CoinWorld : IDisposable
{
    public CoinWorld()
    {
        // Must come first, because Host and Gold both read through World.
        World = GameWorld.FromRepository();
        // A fixed screen size and a constant pixel scale keep the layout the same on every
        // machine.
        Host.Ui.Screen.Resize(1280f, 720f);
        var canvas = Host.CreateObject("Canvas").AddComponent<Canvas>();
        canvas.ScaleMode = CanvasScaleMode.ConstantPixelSize;
        Source = Element(canvas.RectTransform, "Source", new Vector2(-300f, -200f));
        var counter = Element(canvas.RectTransform, "Counter", new Vector2(500f, 300f));
        Overlay = Host.CreateObject("Overlay", canvas.Transform);
        var burstRect = canvas.RectTransform.CreateChild("Burst");
        burstRect.Stretch();
        Burst = burstRect.SceneObject.AddComponent(new CoinGeneration
        {
            Overlay = Overlay,
            CoinPrefab = new Template("Coin", coin => coin.AddComponent<RectTransform>().SizeDelta = new Vector2(20f)),
            To = counter.SceneObject,
            NumberCoin = 5,
            Delay = 0,
            Pools = World.Pools,
            GoldInFlight = World.Get<ShortDoubleVariable>("gold_in_flight"),
        });
        Bar = counter.SceneObject.AddComponent(new CurrencyBar
        {
            Text = counter.SceneObject.AddComponent<Label>(),
            Gold = Gold,
            GoldInFlight = Burst.GoldInFlight,
        });
        Host.Step();
    }

    public GameWorld World { get; }

    public HeadlessHost Host => World.Host;

    public CoinGeneration Burst { get; }

    public CurrencyBar Bar { get; }

    public SceneObject Overlay { get; }

    public RectTransform Source { get; }

    public ShortDoubleVariable Gold => World.Get<ShortDoubleVariable>("gold");

    /// <summary>Steps frames until no burst runs, recording the counter after each.</summary>
    public List<long> StepUntilLanded(int frames = 500)
    {
        var shown = new List<long>();
        // Records the frame in which the last coin lands too, and returns an empty list when no
        // burst runs. The frame limit and the assertion after the loop turn a burst that never
        // ends into a failure instead of a hang.
        for (var i = 0; i < frames && Burst.RunningBursts > 0; i++)
        {
            Host.Step();
            shown.Add(Bar.Shown);
        }
        Assert.Equal(0, Burst.RunningBursts);
        return shown;
    }

    /// <summary>
    /// The host belongs to the game world, so disposing the world is enough.
    /// </summary>
    public void Dispose() => World.Dispose();

    private static RectTransform Element(RectTransform parent, string name, Vector2 at)
    {
        var rect = parent.CreateChild(name);
        rect.AnchoredPosition = at;
        rect.SizeDelta = new Vector2(80f, 40f);
        return rect;
    }
}
