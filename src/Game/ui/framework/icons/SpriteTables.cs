/*
 * Closes SpriteTable over three key types, so that each renderer has its own instance and picture
 * table.
 */
using Code.Lib.Enums;

namespace Code.UI.Library.Renderers;

public sealed class PictoIconRenderer : SpriteTable<PictoIconRenderer, IconType>;

public sealed class PotionIconRenderer : SpriteTable<PotionIconRenderer, PotionEffect>;

/// <summary>Keyed by skill class id.</summary>
public sealed class SkillIconRenderer : SpriteTable<SkillIconRenderer, int>;
