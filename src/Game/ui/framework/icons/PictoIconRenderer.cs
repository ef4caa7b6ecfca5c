namespace Code.UI.Library.Renderers;

/// <summary>The pictograms.</summary>
public sealed class PictoIconRenderer : SpriteTable<PictoIconRenderer, IconType>;
