using Code.UI.Library.Renderers;

namespace Code.UI.Objects;

/// <summary>The brazier's live flame. The pointer goes through it.</summary>
public sealed class Fire : UIBase
{
    public Fire()
    {
        PickingMode = PickingMode.Ignore;
        Style.BackgroundImage = FireRenderer.GetRenderTexture();
    }
}
