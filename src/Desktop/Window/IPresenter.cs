using Dravn.Engine.Graphics;
using SkiaSharp;

namespace Dravn.Desktop.Window;

/// <summary>A way to get frames into a window.</summary>
internal interface IPresenter : IDisposable
{
    string Name { get; }

    ITextureStore? Textures { get; }

    /// <summary>The canvas for the next frame, of that size in pixels. A frame may be begun again, and never presented.</summary>
    SKCanvas Begin(int width, int height);

    void Present();
}
