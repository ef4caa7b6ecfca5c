/*
 * Checks which HTML colour texts parse, comparing each result as one number with red in the top
 * byte and alpha in the lowest.
 */
namespace Dravn.Engine.Tests;

public sealed class ColorTests
{
    [Theory]
    [InlineData("#FFBE78", 0xFFBE78FF)]
    [InlineData("#0073ff80", 0x0073FF80u)]
    [InlineData("#F80", 0xFF8800FF)]
    [InlineData("#F808", 0xFF880088)]
    [InlineData("Red", 0xFF0000FF)]
    [InlineData("FFBE78", null)]
    [InlineData("#12345", null)]
    [InlineData("#GGGGGG", null)]
    [InlineData("", null)]
    public void ReadsHtmlColours(string text, uint? expected)
    {
        bool parsed = Color.TryParseHtml(text, out var color);

        var (r, g, b, a) = color.ToBytes();
        // A failed parse becomes null, so whatever colour it leaves behind does not matter.
        Assert.Equal(expected, parsed ? (uint)((r << 24) | (g << 16) | (b << 8) | a) : null);
    }
}
