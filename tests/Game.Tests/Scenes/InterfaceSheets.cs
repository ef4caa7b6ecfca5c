using Dravn.Engine.Graphics;

namespace Code.Tests.Scenes;

/// <summary>
/// Leaves a contact sheet of each folder of interface art in <c>artifacts/art</c>, at the sizes at which the screens show
/// it, in design units at the scale of a small window: the largest size to judge the drawing, the smallest to judge whether
/// it still reads.
/// </summary>
public sealed class InterfaceSheets : IDisposable
{
    private const float WindowScale = 0.5f;
    private const int SheetWidth = 2160, Gap = 12;

    private static readonly Color Card = Color.FromRgb(0x8570B5);

    private readonly HeadlessHost _host = new();

    public static TheoryData<string, int[]> Groups { get; } = new()
    {
        { "icons", [128, 64, 32] },
        { "leagues", [128, 48] },
        { "potions", [128, 48] },
        { "skills", [128, 48] },
        { "stats", [96, 40] },
        { "currencies", [96, 40] },
        { "tickets", [240] },
        { "shop", [300, 120] },
        { "towers", [960] },
        { "activities", [480] },
        { "buildings", [520] },
        { "banners", [1000] },
        { "brand", [880, 48] },
        { "backgrounds", [540] },
        { "ui", [240] },
        { "tutorial", [170] },
    };

    public void Dispose() => _host.Dispose();

    [Theory]
    [MemberData(nameof(Groups))]
    public void Group(string folder, int[] sizes)
    {
        SvgPicture[] pictures =
        [
            .. Directory.EnumerateFiles(Assets.PathOf($"art/{folder}"), "*.svg")
                .Order()
                .Select(file => Art.Load($"{folder}/{Path.GetFileNameWithoutExtension(file)}")),
        ];
        var bands = sizes.Select(size => (Size: size, Columns: Math.Max(1, SheetWidth / (size + Gap)))).ToArray();
        int height = bands.Sum(band => (pictures.Length + band.Columns - 1) / band.Columns * (band.Size + Gap));

        using var sheet = HeadlessHost.Paint(SheetWidth, height, WindowScale, painter =>
        {
            float top = 0;
            foreach (var (size, columns) in bands)
            {
                foreach (var (index, picture) in pictures.Index())
                {
                    var cell = new Rect(index % columns * (size + Gap), top + (index / columns * (size + Gap)), size, size);
                    painter.Fill(cell, Card);
                    picture.Draw(painter, Fit(picture.Bounds, cell), Color.White);
                }

                top += (pictures.Length + columns - 1) / columns * (size + Gap);
            }
        });
        Artifacts.SavePng($"art/interface-{folder}", sheet);
        Assert.Empty(_host.Log.Errors);
    }

    /// <summary>The largest area of the picture's shape that fits the cell, centred in it.</summary>
    private static Rect Fit(Rect bounds, Rect cell)
    {
        float scale = Math.Min(cell.Width / bounds.Width, cell.Height / bounds.Height);
        var (width, height) = (bounds.Width * scale, bounds.Height * scale);
        return new Rect(cell.X + ((cell.Width - width) / 2), cell.Y + ((cell.Height - height) / 2), width, height);
    }
}
