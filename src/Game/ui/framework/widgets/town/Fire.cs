using Code.UI.Library.Renderers;

namespace Code.UI.Objects;

/// <summary>The brazier's live flame. The pointer goes through it.</summary>
public sealed class Fire : UIBase
{
    public Fire() => (PickingMode, Style.BackgroundImage) = (PickingMode.Ignore, FireRenderer.GetRenderTexture());
}
