/*
 * Drives toggles, buttons, sliders and input fields through the event system as a player would,
 * then checks their values, events and looks. Clicks and drags are given relative to the screen's
 * centre, where the widgets stand. The input field tests share BuildField for the layout and
 * mostly use Type for keystrokes, which reach a field only while it has focus. Many results are
 * read straight after the input with no host step, so those changes have to happen as the event is
 * handled.
 */
using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;

namespace Grimhaven.Engine.Tests.UI;

public class WidgetTests
{
    [Fact]
    public void A_toggle_flips_on_click_and_shows_its_checkmark_only_while_on()
    {
        var scene = new UiScene();
        var box = scene.Panel("Box", Vector2.Zero, new Vector2(40f));
        var check = scene.Panel("Check", Vector2.Zero, new Vector2(20f), box.RectTransform);
        var toggle = box.SceneObject.AddComponent<Toggle>();
        toggle.Checkmark = check;
        var changes = new List<bool>();
        toggle.ValueChanged += changes.Add;
        // Handing over the checkmark must hide it at once, as the toggle starts off.
        Assert.False(check.Enabled);

        // The checkmark lies over the box at this point and catches the pointer, so the click has
        // to reach the toggle on its parent.
        scene.Click(Vector2.Zero);
        Assert.True(toggle.IsOn);
        Assert.True(check.Enabled);

        toggle.SetWithoutNotify(false);
        toggle.Interactable = false;
        scene.Click(Vector2.Zero);
        // Neither the silent set nor the click on the disabled toggle may add an entry, which
        // leaves the one from the first click.
        Assert.Equal([true], changes);
        Assert.False(check.Enabled);
        Assert.Equal(toggle.DisabledTint, box.Tint);
    }

    [Fact]
    public void A_button_tints_while_pressed()
    {
        var scene = new UiScene();
        var button = scene.Button("Button", Vector2.Zero, new Vector2(100f));
        var image = button.SceneObject.GetComponent<Image>()!;

        scene.Events.Feed(new PointerFrame(scene.Screen(Vector2.Zero), Down: true, Up: false, Held: true));
        Assert.Equal(button.PressedTint, image.Tint);
        scene.Events.Feed(new PointerFrame(scene.Screen(Vector2.Zero), Down: false, Up: true, Held: false));
        Assert.Equal(Color.White, image.Tint);
    }

    /// <summary>
    /// The track spans -100 to 100, so the value is (x + 100) / 200 * 10: a press at 50 gives 7.5,
    /// or 2.5 when the direction is reversed. A pointer at 400 is far outside the track and must
    /// stop at the maximum.
    /// </summary>
    [Theory]
    [InlineData(SliderDirection.LeftToRight, -100f, 0f)]
    [InlineData(SliderDirection.LeftToRight, 50f, 7.5f)]
    [InlineData(SliderDirection.RightToLeft, 50f, 2.5f)]
    [InlineData(SliderDirection.LeftToRight, 400f, 10f)]
    public void A_slider_follows_presses_and_drags_along_its_track(SliderDirection direction, float pressX, float expected)
    {
        var scene = new UiScene();
        var track = scene.Panel("Track", Vector2.Zero, new Vector2(200f, 20f));
        var fill = track.RectTransform.CreateChild("Fill");
        fill.SceneObject.AddComponent<Image>();
        var slider = track.SceneObject.AddComponent<Slider>();
        slider.MaxValue = 10f;
        slider.Direction = direction;
        slider.FillRect = fill;
        // With no size of its own, the fill gets its width from the anchors the slider sets: 7.5
        // of 10 on a 200 track is 150.
        fill.SizeDelta = Vector2.Zero;

        // The press lands elsewhere on the track first, so the expected value has to come from the
        // drag that follows.
        scene.Events.Feed(new PointerFrame(scene.Screen(new Vector2(-50f, 0f)), Down: true, Up: false, Held: true));
        scene.Events.Feed(new PointerFrame(scene.Screen(new Vector2(pressX, 0f)), Down: false, Up: false, Held: true));
        scene.Events.Feed(new PointerFrame(scene.Screen(new Vector2(pressX, 0f)), Down: false, Up: true, Held: false));
        scene.Host.Step();

        UiAssert.Near(expected, slider.Value);
        UiAssert.Near(200f * expected / 10f, fill.Rect.Width);
    }

    [Fact]
    public void A_slider_rounds_to_whole_numbers_and_reports_changes()
    {
        var scene = new UiScene();
        var track = scene.Panel("Track", Vector2.Zero, new Vector2(200f, 20f));
        var slider = track.SceneObject.AddComponent<Slider>();
        slider.MaxValue = 4f;
        slider.WholeNumbers = true;
        var values = new List<float>();
        slider.ValueChanged += values.Add;

        // The two clicks give 2.6 and 2.7, which both round to 3. The second leaves the value as
        // it was and must not raise the event again.
        scene.Click(new Vector2(30f, 0f));
        scene.Click(new Vector2(35f, 0f));

        Assert.Equal([3f], values);
    }

    /// <summary>
    /// Builds a 300 x 40 field with its label inset by 10 on the left and right. The placeholder
    /// sits in the middle but ignores the pointer, so that a click at the centre gets through to
    /// the field.
    /// </summary>
    private static (UiScene Scene, InputField Field, Label Text, Image Placeholder) BuildField()
    {
        var scene = new UiScene();
        var frame = scene.Panel("Field", Vector2.Zero, new Vector2(300f, 40f));
        var text = frame.RectTransform.CreateChild("Text");
        text.Stretch(new UiPadding(10f, 10f, 0f, 0f));
        var label = text.SceneObject.AddComponent<Label>();
        label.FontSize = 20f;
        label.Alignment = Alignment.MiddleLeft;
        var placeholder = scene.Panel("Hint", Vector2.Zero, new Vector2(10f), frame.RectTransform);
        placeholder.RaycastTarget = false;
        var field = frame.SceneObject.AddComponent<InputField>();
        field.TextLabel = label;
        field.Placeholder = placeholder;
        return (scene, field, label, placeholder);
    }

    /// <summary>
    /// Feeds one UTF-16 unit at a time. A character beyond U+FFFF would arrive as two halves, which
    /// a field ignores, so tests that need one pass its code point to FeedText directly.
    /// </summary>
    private static void Type(UiScene scene, string text)
    {
        foreach (var ch in text) scene.Events.FeedText(ch);
    }

    [Fact]
    public void An_input_field_takes_typing_after_a_press_and_shows_it_as_plain_text()
    {
        var (scene, field, label, placeholder) = BuildField();
        Type(scene, "ignored");
        Assert.Equal("", field.Text);

        scene.Click(Vector2.Zero);
        Type(scene, "<color=red>x");
        scene.Host.Step();

        Assert.True(field.IsFocused);
        Assert.Equal("<color=red>x", label.Text);
        Assert.False(label.RichText);
        // All 12 characters need a glyph of their own, which proves that the typed tag is not read
        // as markup.
        Assert.Equal(12, label.Glyphs.Length);
        Assert.False(placeholder.Enabled);
    }

    [Fact]
    public void An_input_field_keeps_to_its_limit_and_filter()
    {
        var (scene, field, _, _) = BuildField();
        field.CharacterLimit = 5;
        field.AllowCharacter = c => c != '|';
        field.Focus();

        // The bar is refused by the callback, and "abc d" then fills the limit of 5, so nothing
        // after it gets in.
        Type(scene, "ab|c d\u0007ef");
        Assert.Equal("abc d", field.Text);

        field.Text = "";
        field.Filter = CharacterFilter.Integer;
        // The letter is dropped, and so is the second minus, because it would not stand first.
        Type(scene, "-1a2-3");
        Assert.Equal("-123", field.Text);
    }

    [Theory]
    [InlineData(CharacterFilter.Integer, "-5", 0, '3', "-5")]
    [InlineData(CharacterFilter.Decimal, "-5", 0, '3', "-5")]
    [InlineData(CharacterFilter.Decimal, "-5", 0, '.', "-5")]
    [InlineData(CharacterFilter.Integer, "-5", 1, '3', "-35")]
    [InlineData(CharacterFilter.Integer, "5", 0, '-', "-5")]
    public void A_number_filter_keeps_the_minus_sign_first(CharacterFilter filter, string text, int caret, char typed, string expected)
    {
        var (scene, field, _, _) = BuildField();
        field.Filter = filter;
        field.Text = text;
        // Focus has to keep this caret: in the case at 1, a jump to the end would give "-53" in
        // place of "-35".
        field.CaretPosition = caret;
        field.Focus();

        scene.Events.FeedText(typed);

        Assert.Equal(expected, field.Text);
    }

    /// <summary>
    /// The first two values are the ends of the surrogate range, and the third is one past the last
    /// code point. The valid character fed afterwards shows that the field still takes input.
    /// </summary>
    [Theory]
    [InlineData(0xD800)]
    [InlineData(0xDFFF)]
    [InlineData(0x110000)]
    [InlineData(int.MaxValue)]
    public void An_input_field_ignores_a_code_point_that_is_no_character(int codepoint)
    {
        var (scene, field, _, _) = BuildField();
        field.Focus();

        scene.Events.FeedText(codepoint);
        scene.Events.FeedText(0x1F600);

        Assert.Equal("\U0001F600", field.Text);
    }

    /// <summary>
    /// The limit counts UTF-16 units, and the emoji takes two, so the full text is 6 long. A limit
    /// of 3 would cut the emoji in half, so it goes altogether and "ab" remains. Zero means no
    /// limit.
    /// </summary>
    [Theory]
    [InlineData(4, "ab\U0001F600")]
    [InlineData(3, "ab")]
    [InlineData(6, "ab\U0001F600cd")]
    [InlineData(0, "ab\U0001F600cd")]
    public void Lowering_the_limit_cuts_the_text_without_splitting_a_character(int limit, string expected)
    {
        var (scene, field, label, _) = BuildField();
        var changes = new List<string>();
        field.Text = "ab\U0001F600cd";
        // Subscribing after the text is set keeps that first change out of the list, so it holds
        // one entry for a cut and none when the text already fits.
        field.ValueChanged += changes.Add;

        field.CharacterLimit = limit;

        Assert.Equal(expected, field.Text);
        Assert.Equal(expected, label.Text);
        Assert.InRange(field.CaretPosition, 0, expected.Length);
        Assert.Equal(expected.Length < 6 ? [expected] : [], changes);
        field.Focus();
        scene.Events.FeedKey(UiKey.End);
        Assert.Equal(expected.Length, field.CaretPosition);
    }

    [Fact]
    public void Editing_keys_move_the_caret_select_and_delete()
    {
        var (scene, field, _, _) = BuildField();
        field.Focus();
        Type(scene, "hello");

        // From the end at 5, one step left puts the caret at 4, and two more with Shift select
        // "ll". The first typed letter replaces the selection and the second is inserted after it.
        scene.Events.FeedKey(UiKey.Left);
        scene.Events.FeedKey(UiKey.Left, UiKeyModifiers.Shift);
        scene.Events.FeedKey(UiKey.Left, UiKeyModifiers.Shift);
        Assert.Equal((2, 4), (field.SelectionStart, field.SelectionEnd));
        Type(scene, "EY");
        Assert.Equal("heEYo", field.Text);

        // Backspace takes the "Y" before the caret, and Delete at the start takes the "h" after
        // it.
        scene.Events.FeedKey(UiKey.Backspace);
        scene.Events.FeedKey(UiKey.Home);
        scene.Events.FeedKey(UiKey.Delete);
        Assert.Equal("eEo", field.Text);

        scene.Events.FeedKey(UiKey.A, UiKeyModifiers.Control);
        scene.Events.FeedKey(UiKey.Backspace);
        Assert.Equal("", field.Text);
    }

    [Fact]
    public void A_press_puts_the_caret_at_the_nearest_character()
    {
        var (scene, field, _, _) = BuildField();
        field.Text = "abcdef";
        scene.Host.Step();

        // The text starts 140 left of the centre; each character is 10 wide.
        scene.Click(new Vector2(-140f + 32f, 0f));

        // The press is 32 into the text, between the gaps at 30 and 40, and 30 is nearer.
        Assert.Equal(3, field.CaretPosition);
    }

    [Fact]
    public void Enter_submits_and_a_press_elsewhere_ends_the_edit()
    {
        var (scene, field, _, _) = BuildField();
        var submitted = new List<string>();
        var ended = new List<string>();
        field.Submitted += submitted.Add;
        field.EditEnded += ended.Add;

        scene.Click(Vector2.Zero);
        Type(scene, "Ann");
        scene.Events.FeedKey(UiKey.Enter);
        Assert.Equal(["Ann"], submitted);
        Assert.False(field.IsFocused);

        scene.Click(Vector2.Zero);
        Assert.True(field.IsFocused);
        // This point is well above the 40-high field. Losing focus this way must also report the
        // end of the edit, with the text kept from the first round.
        scene.Click(new Vector2(0f, 300f));
        Assert.False(field.IsFocused);
        Assert.Equal(["Ann", "Ann"], ended);
    }
}
