namespace Code.UI.Library.Renderers;

/// <summary>Keyed by skill class id.</summary>
public sealed class SkillIconRenderer : SpriteTable<SkillIconRenderer, int>;
