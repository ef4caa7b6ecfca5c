using Code.Lib.Enums;

namespace Code.UI.Library.Renderers;

/// <summary>A bottle for each effect.</summary>
public sealed class PotionIconRenderer : SpriteTable<PotionIconRenderer, PotionEffect>;
