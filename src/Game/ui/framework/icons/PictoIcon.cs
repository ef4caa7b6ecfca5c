using Code.UI.Library.Renderers;

namespace Code.UI;

/// <summary>A pictogram at one of the six sizes.</summary>
public class PictoIcon : UIBase
{
    private static readonly int[] Sizes = [128, 100, 96, 64, 48, 32];

    public PictoIcon(IconType type, int size)
        : base(Sizes.Contains(size) ? $"i{size}" : throw new Exception("Invalid icon size")) =>
        Style.BackgroundImage = PictoIconRenderer.GetIcon(type);
}
