using SkiaSharp;

namespace Dravn.Desktop.Window;

/// <summary>A way to get frames into a window.</summary>
internal interface IPresenter : IDisposable
{
    string Name { get; }

    /// <summary>The canvas for the next frame, of that size in pixels. It is valid until <see cref="Present"/>.</summary>
    SKCanvas Begin(int width, int height);

    void Present();
}
