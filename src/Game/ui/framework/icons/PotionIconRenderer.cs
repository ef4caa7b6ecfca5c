using Code.Lib.Enums;

namespace Code.UI.Library.Renderers;

public sealed class PotionIconRenderer : SpriteTable<PotionIconRenderer, PotionEffect>;
