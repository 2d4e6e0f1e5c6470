/*
 * Checks the black screen fade, the coin counter that slides in from the side, and the burst of
 * coins that flies to it. Each test builds its widget in a UiWorld, steps the host by fixed times
 * and looks at positions, alpha and callbacks. Corner builds the counter with its own pools and a
 * seeded random source, so a burst repeats exactly for a given seed.
 */
using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;
using Kestrune.Events;
using Kestrune.ObjectPooling;
using Kestrune.UI.Widgets;

namespace Grimhaven.Kestrune.Tests.UI.Widgets;

public sealed class FadeAndCoinTests
{
    private readonly UiWorld _world = new();
    private readonly List<string> _journal = [];

    [Fact]
    public void The_black_screen_fades_in_and_out_on_game_time_and_hides_its_image_at_the_end()
    {
        var image = _world.Panel("Black", Vector2.Zero, new Vector2(1000f, 800f));
        image.Color = Color.Black;
        var fade = _world.Host.CreateObject("Fade").AddComponent(new BlackScreen { Image = image });
        fade.Initialize();
        Assert.False(image.SceneObject.ActiveSelf);
        Assert.Same(_world.Host.Scenes.KeptScene, fade.SceneObject.Scene);

        fade.Show(0.5f, () => _journal.Add("shown"));
        Assert.True(image.SceneObject.ActiveSelf);
        // Show switches the image on at alpha 0 inside the call, before any frame runs, so the
        // screen does not flash black first.
        Assert.Equal(0f, image.Alpha);
        _world.Host.StepSeconds(0.25);
        // Halfway through the fade; the wide range leaves room for the shape of the ease and only
        // rules out both ends.
        Assert.InRange(image.Alpha, 0.3f, 0.95f);
        _world.Host.StepSeconds(0.3);
        Assert.Equal(1f, image.Alpha);

        fade.Hide(0.5f, () => _journal.Add("hidden"));
        _world.Host.StepSeconds(0.6);
        Assert.False(image.SceneObject.ActiveSelf);
        Assert.Equal(["shown", "hidden"], _journal);

        // Hiding a hidden overlay still fades, hides and calls back.
        fade.Hide(0.1f, () => _journal.Add("hidden again"));
        _world.Host.StepSeconds(0.2);
        Assert.Equal("hidden again", _journal[^1]);
    }

    [Fact]
    public void A_new_fade_stops_the_one_running_without_its_callback()
    {
        var image = _world.Panel("Black", Vector2.Zero, new Vector2(1000f, 800f));
        var fade = _world.Host.CreateObject("Fade").AddComponent(new BlackScreen { Image = image });
        fade.Show(1f, () => _journal.Add("shown"));
        _world.Host.StepSeconds(0.3);

        fade.Hide(0.2f, () => _journal.Add("hidden"));
        // With the 0.3 seconds above this makes 1.8, past the end of the first fade's full second.
        // If that fade were still alive, "shown" would be in the journal by now.
        _world.Host.StepSeconds(1.5);

        Assert.Equal(["hidden"], _journal);
    }

    [Fact]
    public void The_coin_corner_starts_aside_slides_in_and_out_and_shows_the_short_number()
    {
        var corner = Corner();
        Assert.Equal(CoinCorner.HiddenX, corner.Rect!.AnchoredPosition.X);

        corner.Show();
        // Sampled partway, when the counter must have left its hidden place without having
        // arrived. After 0.2 seconds more the slide has to be over and exactly at 0.
        _world.Host.StepSeconds(0.15);
        Assert.InRange(corner.Rect.AnchoredPosition.X, 1f, 399f);
        _world.Host.StepSeconds(0.2);
        Assert.Equal(0f, corner.Rect.AnchoredPosition.X);
        corner.Hide();
        _world.Host.StepSeconds(0.35);
        Assert.Equal(CoinCorner.HiddenX, corner.Rect.AnchoredPosition.X);

        corner.OnChanged(1234.5);
        // 1234.5 is 1.2345 thousand, shown with one decimal and a k.
        Assert.Equal("1.2k", corner.Text!.Text);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_coin_burst_flies_five_to_nine_pooled_coins_and_calls_back_once_after_the_last(int seed)
    {
        var corner = Corner(seed);
        var arrived = 0;
        // The largest number of coins out of the pool at one time, sampled after each frame
        // because coins go back as they land.
        var most = 0;
        corner.FlyCoin(new FlyCoinData { Position = new Vector2(500f, 400f), OnCompleted = () => arrived++ });

        for (var i = 0; i < 150; i++)
        {
            _world.Host.Step();
            most = Math.Max(most, corner.Pools!.ActiveCount);
            // After 41 frames the burst must still be under way, so a callback here would have
            // come too early.
            if (i == 40) Assert.Equal(0, arrived);
        }

        Assert.InRange(most, 5, 9);
        Assert.Equal(1, arrived);
        Assert.Equal(0, corner.Pools!.ActiveCount);
    }

    [Fact]
    public void Coins_start_at_the_given_screen_point_and_land_on_the_middle_of_the_counter_left_edge()
    {
        var corner = Corner();
        // Initialize leaves the counter at HiddenX. Moving it to 0 puts the landing point where
        // the expected value below is worked out.
        corner.Rect!.AnchoredPosition = Vector2.Zero;
        var landings = new List<Vector2>();
        var starts = new List<Vector2>();
        // Replaced after Initialize, which works because the prefab is read when FlyCoin runs.
        corner.FlyCoinPrefab = new Template("Coin", root => root.AddComponent(new CoinProbe(landings)));
        corner.FlyCoin(new FlyCoinData { Position = new Vector2(100f, 100f) });
        _world.Host.Step();
        // From the counter up through Bar to Panel: the coins are children of Panel, not of the
        // counter. Bar is a child there too, so the loop picks out coins by their probe.
        var parent = corner.Rect!.Parent!.Parent!.Transform;
        for (var i = 0; i < parent.ChildCount; i++)
            if (parent.GetChild(i).SceneObject.GetComponent<CoinProbe>() is { } probe) starts.Add(probe.ScreenPoint);

        _world.Host.StepSeconds(2.5);

        Assert.InRange(starts.Count, 5, 9);
        Assert.All(starts, p => Assert.True(Vector2.Distance(new Vector2(100f, 100f), p) < 1e-3f, $"started at {p}"));
        // Each coin seen at the start must land exactly once, neither lost nor cleaned up twice.
        Assert.Equal(starts.Count, landings.Count);
        // The counter is 100 wide, centred 350 above the screen centre (500, 400).
        Assert.All(landings, p => Assert.True(Vector2.Distance(new Vector2(450f, 750f), p) < 1e-3f, $"landed at {p}"));
    }

    private CoinCorner Corner(int seed = 7)
    {
        // The id carries the seed, so worlds with different seeds name their pools differently.
        var pools = _world.Host.Assets.Add(new Pools { Id = "pools" + seed });
        pools.Initialize();
        var panel = _world.Element("Panel", Vector2.Zero, new Vector2(1000f, 800f));
        var bar = _world.Element("Bar", new Vector2(0f, 350f), new Vector2(1000f, 100f), panel);
        var rect = _world.Element("Counter", Vector2.Zero, new Vector2(100f, 60f), bar);
        rect.SceneObject.AddComponent<Image>();
        var text = _world.Element("Text", Vector2.Zero, new Vector2(100f, 60f), rect).SceneObject.AddComponent<Label>();
        var corner = rect.SceneObject.AddComponent(new CoinCorner
        {
            Rect = rect,
            Text = text,
            FlyCoinPrefab = new Template("Coin", root => root.AddComponent<RectTransform>()),
            Pools = pools,
            Random = new GameRandom(seed),
        });
        // Runs after the references are set and moves the counter aside to HiddenX.
        corner.Initialize();
        return corner;
    }

    /// <summary>A coin that notes the screen point of its centre when the pools take it back.</summary>
    private sealed class CoinProbe(List<Vector2> landings) : global::Kestrune.Core.BaseMono
    {
        public Vector2 ScreenPoint => SceneObject.GetComponent<RectTransform>()!.LocalToScreen(Vector2.Zero);

        public override void CleanUp()
        {
            // The point is noted while the coin still hangs in the interface, because its screen
            // place depends on its parents. A coin cleaned up with no parent has no landing to
            // report and is skipped.
            if (SceneObject.GetComponent<RectTransform>() is { } rect && rect.Parent is not null) landings.Add(ScreenPoint);
        }
    }
}
