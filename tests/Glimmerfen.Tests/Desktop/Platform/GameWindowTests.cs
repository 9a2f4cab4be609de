/*
 * Checks the size of the first window in rooms where the height or the width is the limit.
 */
using Glimmerfen.Desktop;

namespace Glimmerfen.Tests;

public sealed class GameWindowTests
{
    /// <summary>
    /// In 1920 by 1040, four fifths of the height is 832, and 832 * 16 / 9 gives 1479.
    /// </summary>
    [Theory]
    [InlineData(1920, 1040, 1479, 832)]
    [InlineData(2560, 1080, 1536, 864)]
    [InlineData(800, 600, 640, 360)]
    [InlineData(1080, 1920, 864, 486)]
    public void The_first_window_takes_four_fifths_of_the_free_room_at_16_by_9(
        int roomWidth, int roomHeight, int width, int height)
    {
        var first = GameWindow.FirstSizeIn(new(0, 0, roomWidth, roomHeight));

        Assert.Equal((width, height), (first.Width, first.Height));
    }
}
