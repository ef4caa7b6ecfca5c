using Code.Scenes;
using SkiaSharp;

namespace Dravn.Desktop.Window;

internal static class WindowIcon
{
    private const int Size = 128;

    /// <param name="painting">Off the main thread, so that the first frame does not wait for it.</param>
    public static async Task Show(Task<SKBitmap> painting, GameWindow window)
    {
        using var icon = await painting;
        window.SetIcon(icon);
    }

    public static SKBitmap Paint()
    {
        var bitmap = new SKBitmap(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Sprites.WindowIcon.Paint(canvas, new Rect(0, 0, Size, Size));
        return bitmap;
    }
}
