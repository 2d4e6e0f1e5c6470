/*
 * Drives the button components with simulated presses, moves and taps in a UiWorld and steps its
 * host frame by frame, so that animation and click timing can be checked at chosen moments.
 * Sounds, clicks and taps are written to one shared journal, which shows both their number and
 * their order. Input takes effect when a frame runs: Press, Move and Release are followed by a
 * step, while Tap needs none after it. The Ripple and TwoLayer helpers build the buttons that
 * several tests share.
 */
using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;
using Kestrune.Events;
using Kestrune.UI.Buttons;
using Toggle = Kestrune.UI.Buttons.Toggle;

namespace Grimhaven.Kestrune.Tests.UI.Buttons;

public sealed class ButtonTests
{
    private static readonly Vector2 On = new(0f, 0f);
    /// <summary>
    /// Far outside even the 200 by 80 panels placed at On, so a release here is a release off the
    /// button.
    /// </summary>
    private static readonly Vector2 Off = new(400f, 300f);

    private readonly UiWorld _world = new();
    private readonly List<string> _journal = [];

    [Fact]
    public void A_ripple_button_announces_and_shrinks_on_press_restores_on_release_and_acts_on_the_click()
    {
        var button = Ripple();
        // The pause is held for the whole test, so the shrink below has to run on time that a
        // pause does not stop.
        _world.Host.Time.RequestPause(this);

        _world.Press(On);
        _world.Host.Step();
        Assert.Equal(["sound"], _journal);
        // Caught in the middle of the shrink: the scale has left 1 but may not have gone below its
        // end value of 0.9.
        _world.Host.StepSeconds(0.07);
        Assert.InRange(button.Transform.LocalScale.X, 0.9f, 0.99f);
        _world.Host.StepSeconds(0.2);
        Assert.Equal(0.9f, button.Transform.LocalScale.X, 4);

        _world.Release();
        _world.Host.Step();
        // The release restores the scale within one frame, with no animation back.
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        Assert.Equal(["sound", "click"], _journal);
    }

    [Fact]
    public void A_press_that_slides_off_the_ripple_button_sounds_and_shrinks_but_does_not_click()
    {
        var button = Ripple();

        _world.Press(On);
        _world.Host.Step(5);
        _world.Move(Off);
        _world.Host.Step();
        _world.Release();
        _world.Host.Step();

        Assert.Equal(["sound"], _journal);
        // The restore belongs to the release and not to the click, so it happens even though the
        // pointer has left the button.
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    [Fact]
    public void A_ripple_button_that_is_not_interactable_stays_still_and_silent_but_release_still_restores()
    {
        var button = Ripple();
        button.IsInteractable = false;
        // Set by hand, because a button that cannot be pressed never shrinks by itself. Without
        // it, the restore on release could not be told from no change.
        button.Transform.LocalScale = new Vector3(0.5f);

        _world.Tap(On);

        Assert.Empty(_journal);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    [Fact]
    public void Disabling_a_shrunk_ripple_button_gives_it_its_rest_scale_at_once()
    {
        var button = Ripple();
        // The rest scale is taken when the button is enabled, so it is switched off, scaled to 2
        // and switched on again. A press then shrinks to 0.9 of that, 1.8, and disabling must
        // bring back 2 rather than 1.
        button.Enabled = false;
        button.Transform.LocalScale = new Vector3(2f);
        button.Enabled = true;
        _world.Press(On);
        _world.Host.StepSeconds(0.3);
        Assert.Equal(1.8f, button.Transform.LocalScale.X, 4);

        button.Enabled = false;

        Assert.Equal(new Vector3(2f), button.Transform.LocalScale);
    }

    /// <summary>
    /// The front rests at (20, 12). A vertical button sinks to Y 0 and keeps X, giving (20, 0); a
    /// horizontal one sinks to X 0 and keeps Y, giving (0, 12).
    /// </summary>
    [Theory]
    [InlineData(TwoLayerButtonType.Vertical, 20f, 0f)]
    [InlineData(TwoLayerButtonType.Horizontal, 0f, 12f)]
    public void A_two_layer_button_sinks_its_front_while_pressed_and_clicks_once_on_release(TwoLayerButtonType type, float x, float y)
    {
        var button = TwoLayer(type, hold: false);

        _world.Press(On);
        _world.Host.StepSeconds(0.3);
        Assert.Equal(new Vector2(x, y), button.FrontRect!.AnchoredPosition);
        Assert.Empty(_journal);

        // Unlike the ripple button, this one clicks on release even when the pointer has moved off
        // it.
        _world.Move(Off);
        _world.Host.Step();
        _world.Release();
        _world.Host.Step();
        Assert.Equal(["click"], _journal);
        Assert.Equal(new Vector2(20f, 12f), button.FrontRect.AnchoredPosition);
    }

    [Fact]
    public void A_hold_button_clicks_every_tick_while_held_and_not_on_release()
    {
        TwoLayer(TwoLayerButtonType.Vertical, hold: true);

        _world.Press(On);
        _world.Host.Step(4);
        // One click for each of the four frames held. The release and the three frames after it
        // must add none.
        Assert.Equal(4, _journal.Count);
        _world.Release();
        _world.Host.Step(3);

        Assert.Equal(4, _journal.Count);
    }

    /// <summary>
    /// There is one click more than there are gaps. In the second case 0.6 splits eight clicks into
    /// two runs of four, so neither reaches five. In the third, 0.7 splits nine into four and five,
    /// so the second run fires. In the last, ten clicks fire twice, because the count starts over
    /// after each fifth.
    /// </summary>
    [Theory]
    // gaps between clicks in seconds; how many times the gesture fires
    [InlineData(new[] { 0.2, 0.2, 0.2, 0.2 }, 1)]
    [InlineData(new[] { 0.2, 0.2, 0.2, 0.6, 0.2, 0.2, 0.2 }, 0)]
    [InlineData(new[] { 0.2, 0.2, 0.2, 0.7, 0.2, 0.2, 0.2, 0.2 }, 1)]
    [InlineData(new[] { 0.4, 0.4, 0.4, 0.4, 0.4, 0.4, 0.4, 0.4, 0.4 }, 2)]
    public void Five_clicks_each_within_half_a_second_fire_the_tap_tap_button(double[] gaps, int fired)
    {
        var button = _world.Panel("TapTap", On, new Vector2(100f)).SceneObject.AddComponent<TapTapButton>();
        button.OnTap.AddTarget(() => _journal.Add("tap"));
        _world.Host.StepSeconds(1.0);

        _world.Tap(On);
        foreach (var gap in gaps)
        {
            // The tap spends a frame of its own, so one frame is taken off the wait to keep the
            // distance from click to click equal to the gap.
            _world.Host.StepSeconds(gap - _world.Host.FrameTime);
            _world.Tap(On);
        }

        Assert.Equal(fired, _journal.Count);
    }

    /// <summary>
    /// The taps are two seconds apart in stepped time, far over the half second, but the pause
    /// stops the clock the button measures with, so the five still count as one run.
    /// </summary>
    [Fact]
    public void While_paused_every_click_of_the_tap_tap_button_counts_as_quick()
    {
        var button = _world.Panel("TapTap", On, new Vector2(100f)).SceneObject.AddComponent<TapTapButton>();
        button.OnTap.AddTarget(() => _journal.Add("tap"));
        _world.Host.StepSeconds(1.0);
        _world.Host.Time.RequestPause(this);

        for (var i = 0; i < 5; i++)
        {
            _world.Tap(On);
            _world.Host.StepSeconds(2.0);
        }

        Assert.Equal(["tap"], _journal);
    }

    [Fact]
    public void A_toggle_shows_its_state_and_moves_the_thumb_at_once_or_over_a_short_slide()
    {
        var on = new UiSprite("on", new UiTexture("t", 4, 4), new Rect(0f, 0f, 2f, 2f));
        var toggle = _world.Host.CreateObject("Toggle").AddComponent(new Toggle
        {
            Background = _world.Panel("Back", On, new Vector2(120f, 60f)),
            Thumb = _world.Element("Thumb", On, new Vector2(50f)),
            OnText = _world.Element("OnText", On, new Vector2(50f)).SceneObject.AddComponent<Label>(),
            OffText = _world.Element("OffText", On, new Vector2(50f)).SceneObject.AddComponent<Label>(),
            OnSprite = on,
            OnThumbPos = new Vector2(30f, 0f),
            OffThumbPos = new Vector2(-30f, 0f),
        });

        // The second argument asks for the slide. Without it the thumb is in place before any
        // frame has run.
        toggle.SetState(true, false);
        Assert.Equal(new Vector2(30f, 0f), toggle.Thumb!.AnchoredPosition);
        Assert.True(toggle.OnText!.SceneObject.ActiveSelf);
        Assert.False(toggle.OffText!.SceneObject.ActiveSelf);
        Assert.Same(on, toggle.Background!.Sprite);

        toggle.SetState(false, true);
        // No sprite was given for the off state, so the background ends with none.
        Assert.Null(toggle.Background.Sprite);
        _world.Host.Step();
        // After one frame the thumb must be strictly between its two ends, which proves that it
        // slides and does not jump.
        Assert.InRange(toggle.Thumb.AnchoredPosition.X, -29.9f, 29.9f);
        _world.Host.StepSeconds(0.2);
        Assert.Equal(new Vector2(-30f, 0f), toggle.Thumb.AnchoredPosition);
    }

    [Fact]
    public void A_gray_scale_button_grays_its_tree_and_gives_the_colours_back_on_clean_up()
    {
        var root = _world.Panel("Button", On, new Vector2(200f, 80f));
        root.Color = new Color(0.2f, 0.6f, 1f, 0.8f);
        var label = _world.Element("Text", Vector2.Zero, new Vector2(200f, 80f), root.RectTransform).SceneObject.AddComponent<Label>();
        label.Color = new Color(1f, 0f, 0f, 0.5f);
        // The label is hidden so that the test fails if inactive children are skipped.
        label.SceneObject.SetActive(false);
        var gray = root.SceneObject.AddComponent<GrayScaleButton>();

        gray.Initialize();
        // The second call must not store the grays as the colours to give back, or CleanUp would
        // restore gray.
        gray.Initialize();

        Assert.Equal(new Color(0.3f, 0.3f, 0.3f, 1f), label.Color);
        // The panel turns to its weighted brightness, 0.06 + 0.354 + 0.11 = 0.524, and keeps its
        // alpha of 0.8. The label is made fully opaque instead, so CleanUp has to return its alpha
        // of 0.5 too.
        var g = 0.3f * 0.2f + 0.59f * 0.6f + 0.11f * 1f;
        Assert.Equal(new Color(g, g, g, 0.8f), root.Color);

        gray.CleanUp();
        Assert.Equal(new Color(1f, 0f, 0f, 0.5f), label.Color);
        Assert.Equal(new Color(0.2f, 0.6f, 1f, 0.8f), root.Color);
    }

    /// <summary>
    /// The sound travels over an event channel to a listener in the scene, while the click comes
    /// from the button's own OnClick. Both write to the journal, so their order can be compared.
    /// </summary>
    private RippleButton Ripple()
    {
        var sound = _world.Host.Assets.Add(new Event { Id = "click" });
        var listener = new EventResponse();
        listener.AddTarget(() => _journal.Add("sound"));
        _world.Host.CreateObject("Sound").AddComponent(new EventListener { Event = sound, Response = listener });
        var button = _world.Panel("Ripple", On, new Vector2(200f, 80f)).SceneObject.AddComponent(new RippleButton { ButtonClickEvent = sound });
        button.OnClick.AddTarget(() => _journal.Add("click"));
        return button;
    }

    private TwoLayerButton TwoLayer(TwoLayerButtonType type, bool hold)
    {
        var back = _world.Panel("Back", On, new Vector2(200f, 80f));
        // The front is a child of the back and starts at the same (20, 12) that is passed as
        // Offset, so it is at rest before the first press.
        var front = _world.Panel("Front", new Vector2(20f, 12f), new Vector2(200f, 80f), back.RectTransform);
        var button = back.SceneObject.AddComponent(new TwoLayerButton
        {
            Front = front,
            Offset = new Vector2(20f, 12f),
            Type = type,
            Hold = hold,
            Ticker = _world.Ticker,
        });
        button.Initialize();
        button.OnClick.AddTarget(() => _journal.Add("click"));
        return button;
    }
}
