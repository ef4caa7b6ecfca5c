namespace Code.UI.Library.Renderers;

public sealed class PictoIconRenderer : SpriteTable<PictoIconRenderer, IconType>;
