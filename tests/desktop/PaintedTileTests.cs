using Veltrago.Desktop;

namespace Veltrago.Tests;

/// <summary>A tile's smaller sizes are worked out as the driver would, so that the world looks as it did when the driver made them.</summary>
public class PaintedTileTests
{
    [Fact]
    public void Each_size_halves_the_one_before_rounding_each_pair_up_as_the_driver_does()
    {
        // Red: one bright pixel of four, which a plain average of four would round away. Green: a ramp. Blue and alpha: even.
        byte[] pixels =
        [
            0, 0, 8, 255, /**/ 1, 10, 8, 255, /**/ 4, 20, 8, 255, /**/ 4, 30, 8, 255,
            0, 40, 8, 255, /**/ 0, 50, 8, 255, /**/ 4, 60, 8, 255, /**/ 4, 70, 8, 255,
            0, 80, 8, 255, /**/ 0, 90, 8, 255, /**/ 9, 100, 8, 255, /**/ 0, 110, 8, 255,
            0, 120, 8, 255, /**/ 0, 130, 8, 255, /**/ 0, 140, 8, 255, /**/ 0, 150, 8, 255,
        ];
        var tile = PaintedTile.From(pixels, 4);

        Assert.Equal((4, 3), (tile.Side, tile.Count));
        Assert.Equal(pixels, tile.Levels[..64]);
        byte[] half =
        [
            1, 25, 8, 255, /**/ 4, 45, 8, 255,
            0, 105, 8, 255, /**/ 3, 125, 8, 255,
        ];
        Assert.Equal(half, tile.Levels[64..80]);
        Assert.Equal(new byte[] { 3, 75, 8, 255 }, tile.Levels[80..]);
    }

    [Theory]
    [InlineData(3, 36)]
    [InlineData(4, 60)]
    [InlineData(0, 0)]
    public void Only_a_square_of_a_power_of_two_pixels_is_a_tile(int side, int bytes) =>
        Assert.Throws<ArgumentException>(() => PaintedTile.From(new byte[bytes], side));
}
