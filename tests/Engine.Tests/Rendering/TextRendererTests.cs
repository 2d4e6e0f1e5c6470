/*
 * Checks TextRenderer on a headless host, from the characters it holds to the box it is culled by.
 * Text goes in as a string or, through SetNumber, as a number, and whichever came last must be
 * what Characters and Text give back. The visibility and allocation tests also step the host,
 * since IsVisible and the overlay list are read after a frame has run.
 */
using System.Numerics;
using Grimhaven.Engine.Rendering;

namespace Grimhaven.Engine.Tests.Rendering;

public class TextRendererTests
{
    [Theory]
    [InlineData(0L, "0")]
    [InlineData(-1234L, "-1234")]
    [InlineData(1234567L, "1234567")]
    [InlineData(long.MinValue, "-9223372036854775808")]
    public void A_number_is_shown_in_invariant_digits(long value, string expected)
    {
        var (host, _) = RenderFixture.HostWithCamera();
        var text = host.CreateObject("n").AddComponent<TextRenderer>();
        // A longer label goes in first, so leftover characters would show if the number did not
        // also set the length.
        text.Text = "a much longer label than any number";

        text.SetNumber(value);

        Assert.Equal(expected, text.Characters.ToString());
        Assert.Equal(expected, text.Text);
    }

    [Fact]
    public void A_string_set_after_the_buffer_wins_and_the_buffer_grows_for_long_text()
    {
        var (host, _) = RenderFixture.HostWithCamera();
        var text = host.CreateObject("n").AddComponent<TextRenderer>();
        text.SetNumber(7);
        text.Text = "CRIT";
        Assert.Equal("CRIT", text.Characters.ToString());

        // Fifty characters, then two: the short text must not keep a tail of the long one.
        var longText = new string('x', 50);
        text.SetText(longText);
        Assert.Equal(longText, text.Characters.ToString());
        text.SetText("ok");
        Assert.Equal("ok", text.Text);
    }

    [Fact]
    public void The_visibility_box_follows_the_characters_shown()
    {
        // A centred label at x = 9.5, just past the view's right edge (8.89): only a long enough one reaches into it.
        var (host, _) = RenderFixture.HostWithCamera(pitch: 90f);
        host.Rendering.MainCamera!.Transform.Position = new Vector3(0f, 10f, 0f);
        var obj = host.CreateObject("n");
        obj.Transform.Position = new Vector3(9.5f, 0f, 0f);
        var text = obj.AddComponent<TextRenderer>();
        text.FontSize = 0.5f;

        // One digit at size 0.5 does not cover the 0.61 from x = 9.5 back to 8.89; seven digits
        // do.
        text.SetNumber(1);
        host.Step();
        Assert.False(text.IsVisible);

        text.SetNumber(1234567);
        host.Step();
        Assert.True(text.IsVisible);
    }

    [Fact]
    public void Hundreds_of_changing_numbers_allocate_nothing_once_warm()
    {
        var (host, _) = RenderFixture.HostWithCamera();
        var numbers = new TextRenderer[400];
        for (var i = 0; i < numbers.Length; i++)
        {
            var obj = host.CreateObject($"n{i}");
            obj.Transform.Position = new Vector3(i % 20 - 10, 0f, i / 20 - 10);
            numbers[i] = obj.AddComponent<TextRenderer>();
            numbers[i].SortingOrder = i % 3;
        }
        void Frame(int frame)
        {
            // The sum gives each text a different number from one frame to the next, so the
            // characters are rewritten each time.
            for (var i = 0; i < numbers.Length; i++) numbers[i].SetNumber((long)frame * 37 + i);
            host.Step();
        }
        // Ten frames let buffers and lists reach their size before allocations are counted.
        for (var frame = 0; frame < 10; frame++) Frame(frame);

        Assert.Equal(0, SteadyAllocation.Fewest(() =>
        {
            for (var frame = 10; frame < 200; frame++) Frame(frame);
        }));
        // Zero allocations would prove little if nothing had been drawn.
        Assert.NotEmpty(host.Rendering.OverlayList.ToArray());
    }
}
