using BankLife.Desktop.Layout;

namespace BankLife.Desktop.Tests.Layout;

/// <summary>
/// The window's shape decides the room every layout is laid out in: the scale follows the height (half as fast past
/// 800 pixels), so text keeps its size to the window's height, and the width is what the shape leaves, never less
/// than a 4:3 window's.
/// </summary>
public sealed class RoomTests
{
    [Theory]
    [InlineData(1280, 720, 1.0, 1280, 720)]
    [InlineData(1280, 800, 1.1111, 1152, 720)]
    [InlineData(1024, 768, 1.0667, 960, 720)]
    [InlineData(800, 600, 0.8333, 960, 720)]
    // 800 / 720 + 280 / 1440: the larger window shows more room rather than larger buttons.
    [InlineData(1920, 1080, 1.3056, 1471, 828)]
    [InlineData(2560, 1440, 1.5556, 1646, 926)]
    // Narrower than 4:3: the width sets the scale and the room is taller.
    [InlineData(800, 1000, 0.8333, 960, 1200)]
    [InlineData(1, 1, 0.00104, 960, 960)]
    public void The_scale_follows_the_height_and_the_room_keeps_the_shape(int width, int height, double scale, int roomWidth, int roomHeight)
    {
        var at = Room.ScaleFor(width, height);
        Assert.Equal(scale, at, 3);
        Assert.Equal(new Room(roomWidth, roomHeight), Room.For(width, height, at));
        Assert.Equal(Room.For(width, height, at), Room.Of(width, height));
    }
}
