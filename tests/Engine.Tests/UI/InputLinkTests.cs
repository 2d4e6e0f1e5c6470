/*
 * Checks the path from the input layer to the interface: a scripted pointer feeds the host's
 * input, ConnectInput passes it on to the UI, and each host step delivers what was scripted since
 * the last one. The first step in each test lays the elements out before anything is pressed. The
 * wheel test goes round the input layer and calls the event system directly.
 */
using System.Numerics;
using Grimhaven.Engine.Input;
using Grimhaven.Engine.UI;

namespace Grimhaven.Engine.Tests.UI;

/// <summary>The input layer reports window points (y down); the 1000 x 800 screen's centre is (500, 400) either way.</summary>
public class InputLinkTests
{
    [Fact]
    public void The_input_layer_s_finger_presses_buttons_and_learns_it_started_over_the_interface()
    {
        var scene = new UiScene();
        var script = new ScriptedInput();
        scene.Host.Input.Source = script;
        scene.Ui.ConnectInput();
        // Connecting twice must not deliver the pointer twice; the click count of exactly 1 below
        // depends on it.
        scene.Ui.ConnectInput();
        var button = scene.Button("Button", new Vector2(0f, 100f), new Vector2(100f));
        var clicks = 0;
        button.Clicked += () => clicks++;
        scene.Host.Step();

        // The button sits 100 above the centre with y up, which is 400 - 100 = 300 in window
        // points.
        script.PressPointer(new Vector2(500f, 300f));
        scene.Host.Step();
        Assert.True(button.IsPressed);
        Assert.True(scene.Host.Input.Pointer.StartedOverUi);
        script.ReleasePointer();
        scene.Host.Step();
        Assert.Equal(1, clicks);

        // Window y 500 is 100 below the centre, clear of the button at 250..350. This press must
        // reset StartedOverUi, which the previous one set.
        script.PressPointer(new Vector2(500f, 500f));
        script.ReleasePointer();
        scene.Host.Step();
        Assert.False(scene.Host.Input.Pointer.StartedOverUi);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_tap_within_one_frame_still_clicks()
    {
        var scene = new UiScene();
        var script = new ScriptedInput();
        scene.Host.Input.Source = script;
        scene.Ui.ConnectInput();
        var button = scene.Button("Button", Vector2.Zero, new Vector2(100f));
        var clicks = 0;
        button.Clicked += () => clicks++;
        scene.Host.Step();

        script.PressPointer(new Vector2(500f, 400f));
        script.ReleasePointer();
        scene.Host.Step();

        Assert.Equal(1, clicks);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void The_wheel_can_come_apart_from_the_pointer()
    {
        var scene = new UiScene();
        var viewport = scene.Panel("Viewport", Vector2.Zero, new Vector2(300f, 200f));
        var content = viewport.RectTransform.CreateChild("Content");
        content.SetAnchors(new Vector2(0f, 1f), Vector2.One);
        content.Pivot = new Vector2(0.5f, 1f);
        // The content is 1000 tall in a viewport of 200, so there is room to scroll and the
        // movement is not clamped away.
        content.SizeDelta = new Vector2(0f, 1000f);
        viewport.SceneObject.AddComponent<ScrollView>().Content = content;
        scene.Host.Step();

        scene.Events.Scroll(scene.Screen(Vector2.Zero), new Vector2(0f, -1f));
        // The viewport reaches 150 either side of the centre, so x = 400 misses it. The 30
        // expected below is the first scroll's step alone.
        scene.Events.Scroll(scene.Screen(new Vector2(400f, 0f)), new Vector2(0f, -1f));

        UiAssert.Near(30f, content.AnchoredPosition.Y);
    }
}
