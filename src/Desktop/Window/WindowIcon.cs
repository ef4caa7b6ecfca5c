using Code.Scenes;
using SkiaSharp;

namespace Dravn.Desktop.Window;

internal static class WindowIcon
{
    private const int Size = 128;

    /// <summary>Paints the icon off the main thread, so that the first frame does not wait for it.</summary>
    public static async Task Show(GameWindow window)
    {
        using var icon = await Background.Run(_ => Task.FromResult(Paint()));
        window.SetIcon(icon);
    }

    private static SKBitmap Paint()
    {
        var bitmap = new SKBitmap(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Sprites.WindowIcon.Paint(canvas, new Rect(0, 0, Size, Size));
        return bitmap;
    }
}
