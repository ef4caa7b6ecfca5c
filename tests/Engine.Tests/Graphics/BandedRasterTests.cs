/*
 * Checks that a raster holds back the drawing between Begin and Finish, and that it can be reused
 * for pixels of other sizes. Begin hands out a canvas for a frame of the given size, and Finish
 * puts that frame into the pixels.
 */
using Dravn.Engine.Graphics;
using SkiaSharp;

namespace Dravn.Engine.Tests;

public sealed class BandedRasterTests
{
    [Fact]
    public void OnlyTheFrameLastBegunReachesThePixelsAndOnlyWhenFinished()
    {
        using var raster = new BandedRaster();
        using var bitmap = new SKBitmap(100, 300);
        using var pixels = bitmap.PeekPixels();
        bitmap.Erase(SKColors.White);

        raster.Begin(pixels.Info.Size).Clear(SKColors.Red);
        using var blue = new SKPaint { Color = SKColors.Blue };
        raster.Begin(pixels.Info.Size).DrawRect(SKRect.Create(0, 0, 100, 150), blue);
        Assert.Equal(SKColors.White, bitmap.GetPixel(50, 10));
        raster.Finish(pixels);
        // Blue covers rows 0 to 149. Row 150 would be red if anything of the abandoned first frame
        // had been kept.
        Assert.Equal((SKColors.Blue, SKColors.White), (bitmap.GetPixel(50, 149), bitmap.GetPixel(50, 150)));

        bitmap.Erase(SKColors.White);
        // No frame has been begun since the last Finish, so this one must leave the pixels alone.
        raster.Finish(pixels);
        Assert.Equal(SKColors.White, bitmap.GetPixel(50, 10));
    }

    /// <summary>A window that is resized hands over new pixels, which may lie where the old ones did.</summary>
    [Theory]
    [InlineData(100, 300)]
    [InlineData(640, 40)]
    [InlineData(7, 1000)]
    public void EveryRowOfPixelsOfAnySizeIsDrawn(int width, int height)
    {
        using var raster = new BandedRaster();
        // One raster goes through a change of size and then a new bitmap of the same size.
        foreach (var size in new[] { new SKSizeI(50, 50), new SKSizeI(width, height), new SKSizeI(width, height) })
        {
            using var bitmap = new SKBitmap(size.Width, size.Height);
            using var pixels = bitmap.PeekPixels();
            raster.Begin(size).Clear(SKColors.Green);
            raster.Finish(pixels);
            Assert.All(bitmap.Pixels, pixel => Assert.Equal(SKColors.Green, pixel));
        }
    }
}
