/*
 * Checks small parts of the platform layer that the screens rest on: button listeners, the scroll
 * bar's range, labels composed of texts and numbers, and the masked number types. The label tests
 * turn on its Version and on allocated bytes, since a repeated composition with equal inputs must
 * cost nothing. The masked types are checked both through conversion and through stored pairs of
 * mask and encoded value.
 */
using BankLife.Platform;
using BankLife.Platform.UI;

namespace BankLife.Game.Tests.PlatformLayer;

public class WidgetTests
{
    [Fact]
    public void Removing_run_time_listeners_keeps_the_scenes_own()
    {
        var button = new Button("b");
        var calls = new List<string>();
        button.BindInScene(() => calls.Add("scene"));
        button.AddListener(() => calls.Add("run time"));

        // Listeners bound in the scene are kept apart from those added at run time, and this
        // clears the second kind alone.
        button.RemoveAllListeners();
        button.Click();

        Assert.Equal(["scene"], calls);
    }

    /// <summary>
    /// NaN needs its own handling, because Math.Clamp hands NaN back unchanged; here it becomes 0.
    /// </summary>
    [Theory]
    [InlineData(-1.5f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(7f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void The_scroll_bar_keeps_its_value_within_0_and_1(float set, float expected)
    {
        var bar = new Scrollbar { Value = set };

        Assert.Equal(expected, bar.Value);
    }

    [Fact]
    public void Compose_writes_plain_decimals_and_rebuilds_only_when_an_input_changed()
    {
        var label = new TextLabel();
        label.Compose(["银行C币：", "元"], [-1234]);
        Assert.Equal("银行C币：-1234元", label.Text);
        var version = label.Version;

        // Starting at -1 means the assertion can't pass unless the loop measured something. Each
        // run overwrites the count, so the last one is judged.
        long allocated = -1;
        for (var i = 0; i < 3; i++)
        {
            // The same call site each time: its first run may load types, later runs must allocate nothing.
            var before = GC.GetAllocatedBytesForCurrentThread();
            label.Compose("银行C币：", -1234, "元");
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
        Assert.Equal(version, label.Version);

        // long.MinValue has no positive counterpart in long, so writing the sign and then the
        // negated number would fail here.
        label.Compose(["银行C币：", "元"], [long.MinValue]);
        Assert.Equal("银行C币：-9223372036854775808元", label.Text);
    }

    [Fact]
    public void A_direct_write_is_not_hidden_by_an_earlier_composition()
    {
        var label = new TextLabel();
        label.Compose("金条:", 3);
        label.Text = "别的";

        // The inputs equal those of the first call. If the direct write didn't invalidate them,
        // this call would see no change and leave the other text standing.
        label.Compose("金条:", 3);

        Assert.Equal("金条:3", label.Text);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void Obscured_numbers_keep_their_value_but_not_in_the_clear(int value)
    {
        ObscuredInt small = value;
        // The cast comes before the multiplication, so int.MaxValue * 3 is worked out in long and
        // doesn't overflow.
        ObscuredLong big = (long)value * 3;

        Assert.Equal(value, small.Value);
        Assert.Equal((long)value * 3, big.Value);
        Assert.NotEqual(value, small.Encoded);
        Assert.Equal(value, ObscuredInt.FromStored(small.Mask, small.Encoded).Value);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void Obscured_numbers_are_equal_by_value_whatever_their_mask(int value)
    {
        // The encoded number is the value XOR the mask: 0 is stored as 1 under mask 1 and as 7
        // under mask 7. Equality and hash code must therefore work on the decoded value.
        var one = ObscuredInt.FromStored(1, value ^ 1);
        var other = ObscuredInt.FromStored(7, value ^ 7);
        var wide = ObscuredLong.FromStored(1, value ^ 1L);
        var wideOther = ObscuredLong.FromStored(7, value ^ 7L);

        Assert.True(one == other && one.Equals(other) && one.GetHashCode() == other.GetHashCode());
        Assert.True(wide == wideOther && wide.Equals(wideOther) && wide.GetHashCode() == wideOther.GetHashCode());
        Assert.True(one != ObscuredInt.FromStored(1, (value + 1) ^ 1));
        Assert.True(wide != ObscuredLong.FromStored(1, (value - 1L) ^ 1));
    }
}
