/*
 * Checks how Label turns text into glyphs: tag parsing, line breaking, alignment, best fit, inline
 * icons and preferred size. A test builds a label with CreateLabel, sets further properties, steps
 * the host so that layout runs, then reads the glyphs and measurements. The expected numbers
 * follow from the fixed-advance font: a glyph advances half the font size and a line takes 1.2
 * times it, so widths and heights can be worked out by counting characters.
 */
using System.Numerics;
using System.Text;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;

namespace Grimhaven.Engine.Tests.UI;

/// <summary>With the default fixed-advance font a size-20 glyph advances 10, lines are 24 apart and the baseline is 16 below a cell's top.</summary>
public class LabelTests
{
    private static Label CreateLabel(UiScene scene, string text, Vector2 size, float fontSize = 20f)
    {
        var rect = scene.Root.CreateChild("Label");
        rect.SizeDelta = size;
        var label = rect.SceneObject.AddComponent<Label>();
        label.FontSize = fontSize;
        label.Text = text;
        return label;
    }

    /// <summary>
    /// Joins the characters that produced a glyph. Spaces and line breaks produce none, so they are
    /// absent from the result, and icons are skipped because they have no character to show.
    /// </summary>
    private static string Visible(Label label)
    {
        var text = new StringBuilder();
        foreach (var glyph in label.Glyphs)
            if (glyph.Icon is null) text.Append(char.ConvertFromUtf32(glyph.Codepoint));
        return text.ToString();
    }

    /// <summary>
    /// A tag that is not understood stays in the text as typed: an unknown name, an unknown colour,
    /// or a size above 1000 or not finite. A sprite index with no matching icon is the exception,
    /// since the tag vanishes and draws nothing.
    /// </summary>
    [Theory]
    [InlineData("<color=red>x</color>", false, "<color=red>x</color>")]
    [InlineData("<color=red>x</color>", true, "x")]
    [InlineData("<size=200%>x</size>y", true, "xy")]
    [InlineData("<size=1000>x</size>y", true, "xy")]
    [InlineData("<size=1001>x", true, "<size=1001>x")]
    [InlineData("<size=1e39>x", true, "<size=1e39>x")]
    [InlineData("<size=Infinity>x", true, "<size=Infinity>x")]
    [InlineData("a<br>b", true, "ab")]
    [InlineData("a<br>b", false, "a<br>b")]
    [InlineData("<b>x</b>", true, "<b>x</b>")]
    [InlineData("<color=nonsense>x", true, "<color=nonsense>x")]
    [InlineData("5 < 6 > 4", true, "5<6>4")]
    [InlineData("<sprite=7>x", true, "x")]
    public void Tags_are_read_only_in_rich_text(string text, bool rich, string visible)
    {
        var scene = new UiScene();
        var label = CreateLabel(scene, text, new Vector2(900f, 100f));
        label.RichText = rich;
        scene.Host.Step();

        Assert.Equal(visible, Visible(label));
    }

    [Fact]
    public void Plain_text_keeps_the_label_colour_for_every_character()
    {
        var scene = new UiScene();
        var label = CreateLabel(scene, "<color=red>x</color>", new Vector2(900f, 100f));
        label.RichText = false;
        label.Color = Color.Green;
        scene.Host.Step();

        Assert.All(label.Glyphs.ToArray(), g => Assert.True(g.UsesLabelColor));
        var command = scene.Ui.DrawList.Commands.ToArray().Single(c => c.Kind == UiDrawKind.Text);
        Assert.Equal(Color.Green, command.Color);
    }

    [Fact]
    public void Size_and_colour_tags_nest_and_close()
    {
        var scene = new UiScene();
        var label = CreateLabel(scene, "<size=40>A</size>b<color=#00FF0080>c<color=blue>d</color>e</color>f", new Vector2(900f, 100f));
        scene.Host.Step();

        var glyphs = label.Glyphs.ToArray();
        // Only "A" lies inside the size tag; closing it returns to the label's own 20.
        Assert.Equal([40f, 20f, 20f, 20f, 20f, 20f], glyphs.Select(g => g.Size));
        Assert.Equal([true, true, false, false, false, true], glyphs.Select(g => g.UsesLabelColor));
        Assert.Equal(new Color(0f, 1f, 0f, 128f / 255f), glyphs[2].Color);
        Assert.Equal(Color.Blue, glyphs[3].Color);
        // Closing the inner blue returns "e" to the enclosing green, not to the label's colour, so
        // the colours behave as a stack. The last "f" is back on the label's colour.
        Assert.Equal(glyphs[2].Color, glyphs[4].Color);
        // Glyphs of both sizes share the baseline: 40 * 0.8 below the line's top plus its half-leading.
        Assert.Equal(glyphs[0].Y + 40f * 0.8f, glyphs[1].Y + 20f * 0.8f, 3);
    }

    /// <summary>
    /// Each line is 2 * 10 = 20 wide and the block 2 * 24 = 48 high. In the 180 x 100 box that
    /// leaves 160 and 52 to share out: none of it for upper left, half (80, 26) for the centre, all
    /// of it for lower right.
    /// </summary>
    [Theory]
    [InlineData(Alignment.UpperLeft, 0f, 0f)]
    [InlineData(Alignment.MiddleCenter, 80f, 26f)]
    [InlineData(Alignment.LowerRight, 160f, 52f)]
    public void Lines_break_at_newlines_and_align_in_the_box(Alignment alignment, float firstX, float blockTop)
    {
        var scene = new UiScene();
        var label = CreateLabel(scene, "ab\ncd", new Vector2(180f, 100f));
        label.Alignment = alignment;
        scene.Host.Step();

        var glyphs = label.Glyphs.ToArray();
        Assert.Equal(2, label.LineCount);
        UiAssert.Near(firstX, glyphs[0].X);
        UiAssert.Near(firstX + 10f, glyphs[1].X);
        // A 20-high cell in a 24-high line leaves 4, half of it above the glyph, hence the 2.
        UiAssert.Near(blockTop + 2f, glyphs[0].Y);
        // The newline has no glyph, so index 2 is the "c" that opens the second line.
        UiAssert.Near(blockTop + 2f + 24f, glyphs[2].Y);
        UiAssert.Near(new Vector2(20f, 48f), label.TextSize);
    }

    /// <summary>
    /// A width of 100 holds ten glyphs. "hello world" needs eleven and breaks at the space, while
    /// "world foo" needs nine and stays together. A word longer than a line first moves to a line
    /// of its own, as after "go", and is then cut after ten characters.
    /// </summary>
    [Theory]
    [InlineData("hello world foo", 100f, new[] { "hello", "world foo" })]
    [InlineData("abcdefghijklmno", 100f, new[] { "abcdefghij", "klmno" })]
    [InlineData("go abcdefghijklmno", 100f, new[] { "go", "abcdefghij", "klmno" })]
    [InlineData("one two", 1000f, new[] { "one two" })]
    public void Wrapping_breaks_at_spaces_and_inside_words_longer_than_a_line(string text, float width, string[] lines)
    {
        var scene = new UiScene();
        var label = CreateLabel(scene, text, new Vector2(width, 200f));
        scene.Host.Step();

        // Glyphs of one size on one line share their Y, so grouping by it recovers the lines, in
        // reading order. Spaces have no glyph, which is why they are removed from the expected
        // lines too.
        var rows = label.Glyphs.ToArray().GroupBy(g => g.Y).Select(row => string.Concat(row.Select(g => (char)g.Codepoint))).ToArray();
        Assert.Equal(lines.Select(l => l.Replace(" ", "")), rows);
        Assert.Equal(lines.Length, label.LineCount);
        Assert.All(label.Glyphs.ToArray(), g => Assert.True(g.X + g.Width <= width + 0.01f));
    }

    /// <summary>
    /// Ten characters at size s are 5s wide and 1.2s high. In 100 x 30 the width allows 20 and the
    /// height 25, so 20 wins; in 400 x 30 the height decides with 25. Wrapped into 100 x 60, two
    /// lines at 20 take 48, and anything larger splits the words into more lines than fit. In 10 x
    /// 10 no size in range fits, and the result is MinSize.
    /// </summary>
    [Theory]
    [InlineData("abcdefghij", false, 100f, 30f, 20f)]
    [InlineData("abcdefghij", false, 400f, 30f, 25f)]
    [InlineData("abcdefghij abcdefghij", true, 100f, 60f, 20f)]
    [InlineData("abcdefghij", false, 10f, 10f, 5f)]
    public void Best_fit_takes_the_largest_size_that_fits(string text, bool wrap, float width, float height, float expected)
    {
        var scene = new UiScene();
        var label = CreateLabel(scene, text, new Vector2(width, height));
        label.Wrap = wrap;
        label.BestFit = true;
        label.MinSize = 5f;
        label.MaxSize = 40f;
        scene.Host.Step();

        Assert.Equal(expected, label.ResolvedFontSize);
    }

    [Fact]
    public void Inline_icons_take_their_place_in_the_line()
    {
        var scene = new UiScene();
        var atlas = new UiTexture("atlas", 64, 64);
        // Icons are scaled to the font size in height and keep their proportions: the square clock
        // becomes 20 wide and the 20 x 10 coin 40 wide.
        scene.Ui.InlineIcons = [new UiSprite("clock", atlas, new Rect(0f, 0f, 16f, 16f)), new UiSprite("coin", atlas, new Rect(16f, 0f, 20f, 10f))];
        var label = CreateLabel(scene, "<sprite=0> 5 <sprite name=\"coin\">!", new Vector2(900f, 100f));
        scene.Host.Step();

        var glyphs = label.Glyphs.ToArray();
        Assert.Equal(["clock", null, "coin", null], glyphs.Select(g => g.Icon?.Name));
        UiAssert.Near(20f, glyphs[0].Width);
        // Running along the line: clock 0..20, space to 30, "5" to 40, space to 50, coin to 90,
        // then "!".
        UiAssert.Near(30f, glyphs[1].X);
        UiAssert.Near(50f, glyphs[2].X);
        UiAssert.Near(40f, glyphs[2].Width);
        UiAssert.Near(90f, glyphs[3].X);
    }

    [Fact]
    public void Preferred_size_is_the_unwrapped_width_and_the_wrapped_height()
    {
        var scene = new UiScene();
        var label = CreateLabel(scene, "hello world foo", new Vector2(100f, 10f));
        var fitter = label.SceneObject.AddComponent<ContentSizeFitter>();
        fitter.VerticalFit = FitMode.PreferredSize;
        scene.Host.Step();
        // The width stays at 100, where the 15 characters wrap into two lines of 24. Once the
        // width is fitted as well, it grows to 15 * 10 = 150 and one line is enough.
        UiAssert.Near(new Vector2(100f, 48f), label.RectTransform.Rect.Size);

        fitter.HorizontalFit = FitMode.PreferredSize;
        scene.Host.Step();
        UiAssert.Near(new Vector2(150f, 24f), label.RectTransform.Rect.Size);

        label.Text = "hi";
        // Applies the new text at once, without another host step.
        label.RectTransform.ForceRebuildLayout();
        UiAssert.Near(new Vector2(20f, 24f), label.RectTransform.Rect.Size);
    }
}
