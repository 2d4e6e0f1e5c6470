/*
 * Checks that a NumberLabel joins its prefix to any long, down to long.MinValue, and that one
 * label can be used again and again: a short number after a long one shows no leftover digits, and
 * repeated calls allocate nothing.
 */
using Grimhaven.Engine.Raylib.Text;

namespace Grimhaven.Desktop.Tests.Text;

public sealed class NumberLabelTests
{
    [Theory]
    [InlineData(0L, "frame 0")]
    [InlineData(7L, "frame 7")]
    [InlineData(1234567L, "frame 1234567")]
    [InlineData(-42L, "frame -42")]
    [InlineData(long.MinValue, "frame -9223372036854775808")]
    public void FormatsThePrefixAndTheNumber(long value, string expected)
    {
        var label = new NumberLabel("frame ");

        Assert.Equal(expected, label.For(value).ToString());
    }

    [Fact]
    public void ShorterNumbersAfterLongerOnesLeaveNoDigitsBehind()
    {
        var label = new NumberLabel("x");
        label.For(98765);

        Assert.Equal("x3", label.For(3).ToString());
    }

    [Fact]
    public void FormattingAllocatesNothing()
    {
        var label = new NumberLabel("frame ");
        // Whatever the first use allocates falls outside the measured span.
        label.For(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var total = 0;
        // Reading only Length avoids ToString, which would itself allocate.
        for (var i = 0; i < 1000; i++) total += label.For(i).Length;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(total > 0);
    }
}
